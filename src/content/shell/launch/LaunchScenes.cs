/*
 * Builds the scenes from launch to the first loading. LogoScene leads to Main through LogoAppears,
 * or carries a Logo component in its plain form; StartScene names FirstLoading as its next level,
 * and FirstLoadingScene fills a bar and then offers the Enter button. StartScene and
 * FirstLoadingScene share TitlePage, which draws the common page and returns an empty foot for
 * each to fill.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Content.Scenes;

/// <summary>The logo, which fades in to a jingle or, in the plain scene, is simply there.</summary>
internal sealed class LogoScene(Edition edition, bool isPlain) : SceneRecipe(isPlain ? "PlainLogo" : "Logo")
{
    public override bool AllowsLandscape => true;

    public override IEnumerable<IBakeable> Ingredients =>
        [LaunchArt.Logo[edition], LaunchArt.Wallpaper, Wordmark.Picture];

    public override void Build()
    {
        var canvas = Canvas.Create();
        canvas.Backdrop(LaunchArt.Wallpaper);
        var logo = canvas.Picture("Logo", Spot.Center(0, 16, 420), LaunchArt.Logo[edition]);
        if (isPlain)
            logo.Entity.Add(new Logo());
        else
            FadeIn(logo);
        // The player is made to wait here anyway.
        SceneLoader.Prepare("FirstLoading");
        // The name is read once, while the logo is being built, so a scene set in that field later
        // would not be the one prepared here.
        SceneLoader.Prepare(LoadingSceneManager._sceneToLoad);
    }

    private static void FadeIn(Image logo)
    {
        // Starts unseen, for LogoAppears to bring in. Meanwhile the logo grows from 0.8 to full
        // size, and Then holds back the punch until that is done, since both work on the scale.
        logo.Alpha = 0;
        logo.Entity.Add(new SoundSource { Clip = ShellSounds.Jingle, RingsOut = true });
        logo.Entity.Add(new LogoAppears { loadScene = "Main", timeToLoad = 0.15f });
        logo.Entity.Scaled(0.8f).Transform.ScaleTo(1, 2).Then(() => logo.Transform.Punch(0.1f, 0.4f));
    }
}

/// <summary>Starts the ads, and shows why the game asks for the microphone.</summary>
internal sealed class StartScene(Edition edition) : SceneRecipe("Main")
{
    public override bool AllowsLandscape => true;

    public override IEnumerable<IBakeable> Ingredients => TitlePage.Ingredients(edition);

    public override void Build()
    {
        new Entity("MobileAdsManager").Add(new MobileAdsManager());
        new Entity("StartScreen").Add(new StartScreen { FirstLevel = "FirstLoading" });
        var foot = TitlePage.Add(edition, Move.Wonder);
        foot.Add(new PopIn());
        // Positions count from the middle of the foot. The icon spans -158 to -82 and the text -80
        // to 160, so a longer invitation needs a wider box and room to the right.
        foot.Picture("Microphone", Spot.Center(-120, 0, 76), Icons.Microphone)
            .Entity.Add(new Sway { Rock = 8, Period = 0.6f });
        foot.Text("Invitation", Spot.Center(40, 0, 240, 50), "Talk to me!", 38);
    }
}

/// <summary>
/// The bar and the Enter button share the foot and take turns in it: the LoadingSceneManager gets
/// both, with the button inactive at first.
/// </summary>
internal sealed class FirstLoadingScene(Edition edition) : SceneRecipe("FirstLoading")
{
    public override bool AllowsLandscape => true;

    // The likeness is for the ad that follows Enter.
    public override IEnumerable<IBakeable> Ingredients => [.. TitlePage.Ingredients(edition), edition.Likeness];

    public override void Build()
    {
        SceneSound.Add(Themes.Stroll);
        var foot = TitlePage.Add(edition, Move.Dance);
        var bar = foot.FillBar("Bar", Spot.Center(10, 0, 300, 38), Theme.Yellow, Icons.Egg);
        // Made before the button, because the button needs loading.ClickEnter; Button_Obj is
        // therefore set afterwards. The manager gets the bar's fill to move and the entity around
        // it as a separate object, so the bar must have a parent.
        var loading = new Entity("Loading").Add(
            new LoadingSceneManager
            {
                autoLoading = true,
                ProgressBarSpeed = 3.5f,
                LoadingImage = bar,
                Progerss_Obj = bar.Entity.Parent!,
            }
        );
        // The button sits in a holder so that activating this one entity brings both the button
        // and its pop-in.
        var holder = foot.Child("Ready");
        loading.Button_Obj = holder.Inactive();
        holder.Add(new PopIn());
        holder
            .TextButton("Enter", Spot.Center(0, 0, 290, 100), "Enter", Theme.Green, loading.ClickEnter, Icons.Play)
            .Pulsing();
    }
}

/// <summary>The valley, the game's name and the edition's dinosaur.</summary>
internal static class TitlePage
{
    /// <summary>
    /// Must keep step with Add: if the backdrop or the dinosaur changes there and not here, the
    /// scenes prepare one thing and show another.
    /// </summary>
    public static IBakeable[] Ingredients(Edition edition) =>
        [LaunchArt.Valley, Wordmark.Picture, .. LivePortrait.Ingredients(edition.Species)];

    /// <summary>Returns the place for the one thing that each scene adds.</summary>
    public static Entity Add(Edition edition, Move move)
    {
        var canvas = Canvas.Create();
        canvas.Backdrop(LaunchArt.Valley);
        // Each block has a place for a tall screen and one for a wide one. On the wide one the
        // dinosaur stands on the left, at -185, with the name and the foot above each other on the
        // right, at 190.
        var star = canvas.Box("Star", Spot.Center(0, 0, 380)).Placed(new(0, -28), new(-185, -30));
        star.Put(
            "Shadow",
            Spot.Bottom(0, 24, 330, 64),
            new Image { Texture = Surfaces.Glow, Color = Theme.Ink.WithAlpha(0.7f) }
        );
        star.Live("Dinosaur", Spot.Center(0, 0, 400), edition.Species, move, yaw: 32);
        var name = canvas.Box("Name", Spot.Center(0, 0, 420, 180)).Placed(new(0, 262), new(190, 110));
        name.Picture("Wordmark", Spot.Center(0, 18, 410, 140), Wordmark.Picture)
            .Entity.Add(new Sway { Rock = 1.5f, Period = 3 });
        name.Text("Edition", Spot.Center(0, -62, 380, 44), edition.Title, 32, Theme.Cream);
        return canvas.Box("Foot", Spot.Center(0, 0, 340, 110)).Placed(new(0, -290), new(190, -110));
    }
}
