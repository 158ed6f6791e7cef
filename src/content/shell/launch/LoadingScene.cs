/*
 * Shows a progress bar with a dinosaur walking along it, for the trip out or home. leadsHome
 * chooses the scene's name, goal icon, caption and the component that drives the bar:
 * UILoadingBack for home, UILoading for the wild. Build hands that component the bar and the
 * transform from Walker, so it needs to know nothing of the drawing.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Content.Scenes;

/// <summary>The way to the open world, or back home: a small dinosaur walks along the bar to where it leads.</summary>
internal sealed class LoadingScene(Edition edition, bool leadsHome)
    : SceneRecipe(leadsHome ? "LoadingSceneBack" : "LoadingScene")
{
    public override bool AllowsLandscape => true;

    public override IEnumerable<IBakeable> Ingredients =>
        [LaunchArt.Valley, Wordmark.Picture, .. LivePortrait.Ingredients(edition.Species)];

    public override void Build()
    {
        var canvas = Canvas.Create();
        canvas.Backdrop(LaunchArt.Valley);
        canvas
            .Picture("Wordmark", Spot.Center(0, 0, 360, 124), Wordmark.Picture)
            .Entity.Placed(new(0, 250), new(0, 150));
        var way = canvas.Box("Way", Spot.Center(0, 0, 340, 36)).Placed(new(0, -190), new(0, -130));
        way.Picture("Goal", Spot.Center(176, 56, 76), leadsHome ? Icons.Home : Icons.Map)
            .Entity.Add(new Sway { Rock = 6, Period = 1 });
        way.Text("Caption", Spot.Center(0, -54, 420, 44), leadsHome ? "Going home…" : "Off to the wild…", 32);
        var bar = way.FillBar("Bar", Spot.Center(0, 0, 340, 36), Theme.Yellow);
        // Made after the bar so that the dinosaur is drawn in front of it.
        var marker = Walker(way);
        if (leadsHome)
            canvas.Add(new UILoadingBack { ProgressBar = bar, DinoPos = marker });
        else
            canvas.Add(new UILoading { ProgressBar = bar, DinoPos = marker });
    }

    private Transform Walker(Entity way)
    {
        // A bare point that the loading component moves; the dinosaur is its child, 30 higher, and
        // so travels along. The bar spans -170 to 170, so the walk begins 10 inside its left end,
        // with the goal at 176 just past the right one.
        var marker = way.Box("DinoPos", Spot.Center(-160, 50, 1));
        marker.Live(
            "Dino",
            Spot.Center(0, 30, 150),
            edition.Species,
            Move.Walk,
            yaw: 75,
            edition.Species.Rig.Height * 1.2f
        );
        return marker.Transform;
    }
}
