namespace Blabbit.Content;

/// <summary>What the screens that lie over any scene have in common.</summary>
internal static class Overlays
{
    // Sorting orders. The banner stays on top of every scene's own canvases.
    public const int PromotionOrder = 800;
    public const int BannerOrder = 900;
    public const int FullScreenOrder = 1000;

    extension(Entity entity)
    {
        /// <summary>Keeps it at one of two places, by the shape of the screen.</summary>
        public Entity Placed(Vector2 upright, Vector2 sideways)
        {
            void Place() => entity.At(new(Screen.IsLandscape ? sideways : upright, 0));
            // In place from the start, so that no frame is drawn with everything piled in the middle.
            Place();
            entity.Add(new Mirror(Place));
            return entity;
        }

        /// <summary>Shrinks it on a screen that is lower than <paramref name="height"/> layout units.</summary>
        public Entity Within(float height)
        {
            var canvas = entity.GetInParents<Canvas>()!;
            entity.Add(new Mirror(() => entity.Scaled(MathF.Min(canvas.Size.Y / height, 1))));
            return entity;
        }

        public void OnBackKey(Action action) => entity.Add(new BackKey(action));
    }
}
