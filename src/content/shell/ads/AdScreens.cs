/*
 * Builds the canvases on which adverts are shown, and times the full-screen ones. AdScreens turns
 * adverts into strips for the banner and posters for the interstitial and the video, where Next
 * picks them and the shared turn counter carries on from one screen to the next. An AdClip on the
 * canvas counts the frames, switches the posters and says when the ad is over. The buttons, the
 * back key and EndAtAnyTap then call back to whoever asked for the screen.
 */
namespace Blabbit.Content;

/// <summary>The banner, the interstitial and the clips. The adverts take turns in them.</summary>
internal sealed class AdScreens(Edition edition) : IAdScreens
{
    private const float SecondsPerBanner = 12;

    /// <summary>The first so many adverts are the edition's own modes.</summary>
    private const int Modes = 4;

    private readonly Advert[] adverts = Advert.AllFor(edition);
    /// <summary>
    /// Counts the posters handed out by Next. The banner leaves it alone, since it picks its strip
    /// by the clock.
    /// </summary>
    private int turn;

    public Entity Banner(BannerPosition position)
    {
        var canvas = Canvas.Create("Banner", Overlays.BannerOrder);
        var band = canvas.Put("Band", default, new Image { Color = Theme.Ink, BlocksPointer = true });
        Entity[] strips = [.. adverts[..Modes].Select(advert => advert.Strip(band.Entity))];
        Tag(band.Entity, Spot.TopLeft(20, -16, 30, 18));
        // The strips all exist from the start and only one is active. At 30 seconds of real time
        // 30 / 12 gives index 2, the third strip; after the fourth the first returns.
        band.Mirroring(() =>
        {
            var height = Screen.IsLandscape ? 50 : 60;
            band.MoveTo(
                position == BannerPosition.Top
                    ? Spot.AcrossTop(-height / 2, height)
                    : Spot.AcrossBottom(height / 2, height)
            );
            for (var i = 0; i < strips.Length; i++)
                strips[i].SetActive(i == (int)(Clock.RealTime / SecondsPerBanner) % strips.Length);
        });
        return canvas;
    }

    public Entity Interstitial(Action close)
    {
        var canvas = Canvas.Create("Interstitial", Overlays.FullScreenOrder);
        var clip = canvas.Add(new AdClip { Shots = [Next().Poster(canvas)] });
        Tag(canvas, Spot.TopLeft(40, -32, 48, 30));
        canvas.RoundButton("CloseAd", Spot.TopRight(-44, -44, 68), Icons.Close, Theme.Red, close);
        canvas.OnBackKey(close);
        EndAtAnyTap(clip, close);
        return canvas;
    }

    public Entity Video(bool isSkippable, Action<VideoCompletion> end)
    {
        var canvas = Canvas.Create("Video", Overlays.FullScreenOrder);
        // Two turns in a row give one mode and one other edition, in either order, as long as
        // there are other editions. The posters are put on the canvas first so that the tag, bar
        // and buttons lie over them. The second stays inactive until the clip reaches it.
        var clip = canvas.Add(new AdClip { Shots = [Next().Poster(canvas), Next().Poster(canvas).Inactive()] });
        canvas.Add(new SoundSource { Clip = ShellSounds.Commercial, PlayOnStart = true });
        Tag(canvas, Spot.TopLeft(40, -32, 48, 30));
        var bar = canvas.Bar(
            "Progress",
            Spot.AcrossBottom(36, 26, 50),
            Theme.Yellow,
            isSkippable ? Icons.Video : Icons.Gift
        );
        var corner = Spot.TopRight(-44, -44, 68);
        // A skippable video has a button in the corner from the start, so the number moves down to
        // -104 to clear it. Otherwise the number takes the corner itself, and is switched off when
        // the check button appears there.
        var countdown = canvas.Text("Countdown", Spot.TopRight(-44, isSkippable ? -104 : -42, 50), "", 36);
        var skip = canvas.RoundButton("SkipAd", corner, Icons.Skip, Theme.Blue, Leave).Entity.Inactive();
        var done = canvas.RoundButton("CloseAd", corner, Icons.Check, Theme.Green, Leave).Pulsing().Entity.Inactive();
        canvas.OnBackKey(Leave);
        EndAtAnyTap(clip, Leave);
        // Skip and done share one corner, and IsOver decides between them, so the two are never
        // active together.
        clip.Mirroring(() =>
        {
            bar.Value = clip.Progress;
            countdown.SetNumber(clip.SecondsLeft);
            countdown.Enabled = !clip.IsOver;
            skip.SetActive(isSkippable && !clip.IsOver);
            done.SetActive(clip.IsOver);
        });
        return canvas;

        // The outcome depends on the clip at the moment of leaving, not on which control was used:
        // the back key reports Skipped before the end and Completed after it.
        void Leave() => end(clip.IsOver ? VideoCompletion.Completed : VideoCompletion.Skipped);
    }

    /// <summary>
    /// Once an ad has run its seconds, a tap anywhere on it ends it as its corner button does: a small child who taps
    /// at random would otherwise wait the best part of a minute to find that button.
    /// </summary>
    private static void EndAtAnyTap(AdClip clip, Action end)
    {
        // The button covers the whole poster and ignores taps until the clip is over, so an early
        // tap does not skip the ad.
        foreach (var shot in clip.Shots)
            shot.Add(new Button()).Clicked += () =>
            {
                if (clip.IsOver)
                    end();
            };
    }

    private static void Tag(Entity parent, Spot spot) =>
        parent
            .Sliced("AdTag", spot, Surfaces.Round, 8, Color.Black.WithAlpha(0.35f))
            .Entity.Put("Text", Spot.Fill(), new Label { Text = "Ad", FontSize = spot.Size.Y * 0.6f });

    /// <summary>A mode and another edition by turns.</summary>
    private Advert Next()
    {
        // Even turns take a mode and odd turns another edition, each list wrapping by itself. With
        // three others, turns 0 to 3 give indices 0, 4, 1 and 5. The round is read before turn++
        // changes it, and with no others the modes simply rotate, which also avoids a remainder by
        // zero.
        var (round, others) = (turn / 2, adverts.Length - Modes);
        return others == 0
            ? adverts[turn++ % Modes]
            : adverts[turn++ % 2 == 0 ? round % Modes : Modes + round % others];
    }
}

/// <summary>Shows an ad's shots in turn for its seconds. It counts frames, since game time is held meanwhile.</summary>
internal sealed class AdClip : Component
{
    public const int Seconds = 5;

    public required Entity[] Shots;

    private int frames;

    /// <summary>
    /// Frames times the frame time, over the length, held to 1 at most. At 60 frames a second, 90
    /// frames make 0.3, and SecondsLeft rounds the remaining 3.5 up to 4, so it shows 0 only when
    /// the ad is over.
    /// </summary>
    public float Progress => Maths.Clamp01(frames * Clock.FrameTime / Seconds);
    public bool IsOver => Progress >= 1;
    public int SecondsLeft => (int)MathF.Ceiling(Seconds * (1 - Progress));

    protected override void OnFrame()
    {
        frames++;
        // Two shots change over at half the progress. At progress 1 the product equals the number
        // of shots, so the minimum keeps the last one showing.
        var current = Math.Min((int)(Progress * Shots.Length), Shots.Length - 1);
        for (var i = 0; i < Shots.Length; i++)
            Shots[i].SetActive(i == current);
    }
}
