namespace Blabbit.Playthrough;

/// <summary>How a pilot uses the interface. A name may be led by those of ancestors, as in "ExitQuestion/Yes".</summary>
public static class InterfaceGestures
{
    /// <summary>Seconds that a player waits for a panel to pop in.</summary>
    private const float Patience = 1;

    extension(Pilot pilot)
    {
        /// <summary>Clicks a control; fails if it is hidden, covered, off the screen or switched off.</summary>
        public void Press(string name) => pilot.Tap(pilot.Reach(name).Widget.ScreenRect.Center);

        public void Hold(string name, float seconds)
        {
            pilot.PointerDown(pilot.Reach(name).Widget.ScreenRect.Center);
            pilot.Seconds(seconds);
            pilot.PointerUp();
        }

        /// <summary>Drags a slider to a share of its width.</summary>
        public void Slide(string name, float share)
        {
            var track = pilot.Reach(name).Widget.ScreenRect;
            pilot.Drag(track.Center, new(track.X + track.Width * share, track.Center.Y));
        }

        public bool CanPress(string name) => Named(name).Any(IsWithinReach);

        /// <summary>Every control that a click would reach now, each by its whole path.</summary>
        public List<string> Pressable() =>
            [
                .. World
                    .All.Where(entity =>
                        entity.IsActive && entity.GetInParents<Canvas>() is { IsRunning: true } && IsWithinReach(entity)
                    )
                    .Select(entity => entity.ToString())
                    .Distinct(),
            ];

        /// <summary>It is active, on the screen and not faded out.</summary>
        public bool IsShown(string name) => Named(name).Any(IsOnScreen);

        /// <summary>What a shown label says, or the first one under the entity of that name.</summary>
        public string Text(string name) =>
            Named(name)
                .SelectMany(entity => entity.AllInChildren<Label>())
                .FirstOrDefault(label => label.IsRunning)
                ?.Text
            ?? throw pilot.Failure($"no text \"{name}\" is shown");

        public Widget Widget(string name) =>
            Named(name).Select(entity => entity.Get<Widget>()).FirstOrDefault(widget => widget is not null)
            ?? throw pilot.Failure($"no widget \"{name}\" is shown");

        /// <summary>Waits a moment for a control to be within reach and to stand still enough to be hit.</summary>
        public Control Reach(string name)
        {
            for (var waited = 0f; waited < Patience; waited += Clock.FrameTime)
            {
                if (Named(name).FirstOrDefault(IsWithinReach) is { } entity && !IsPoppingIn(entity, waited))
                    return entity.Require<Control>();
                pilot.Frames(1);
            }
            throw pilot.Failure($"cannot press \"{name}\": {Obstacle(name)}");
        }
    }

    private static IEnumerable<Entity> Named(string path)
    {
        var names = path.Split('/');
        return World.All.Where(entity =>
            entity.IsActive
            && entity.Name == names[^1]
            && entity.GetInParents<Canvas>() is { IsRunning: true }
            && entity.ToString().Split('/') is var ancestors
            && names.All(ancestors.Contains)
        );
    }

    private static bool IsOnScreen(Entity entity) =>
        Placement.Of(entity) is { Tint.A: > 0 } place && place.Clip.Overlaps(place.ScreenRect);

    private static bool IsWithinReach(Entity entity) =>
        entity.Get<Control>() is { Answers: true } control
        && IsOnScreen(entity)
        && HitTest.At(control.Widget.ScreenRect.Center)?.Entity.GetInParents<Control>() == control;

    private static bool IsPoppingIn(Entity entity, float waited) =>
        waited < Patience / 2 && Placement.Of(entity) is var place && place.PixelsPerUnit < place.CanvasScale * 0.9f;

    private static string Obstacle(string name)
    {
        if (
            Named(name).Select(entity => entity.Get<Control>()).FirstOrDefault(found => found is not null)
            is not { } control
        )
            return "no such control is active";
        if (!control.Answers)
            return "it does not answer";
        return IsOnScreen(control.Entity) && HitTest.At(control.Widget.ScreenRect.Center) is { } cover
            ? $"it is covered by {cover.Entity}"
            : "it is off the screen or faded out";
    }
}
