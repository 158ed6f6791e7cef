/*
 * Puts the whole minigame together: camera, interface, runner, sea and the first stretch of
 * boardwalk, all handed to one ZIRGameController that runs the game. Build makes the parts first,
 * as the controller's initializer refers to them, and connects the buttons last, as they call the
 * controller. Whether the runner's entity is active tells a fall from a run that was ended by
 * choice; the offer to go on, the result's title and its Continue button all depend on it.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Minigames.Zigzag;

namespace Blabbit.Content.Scenes;

/// <summary>A dinosaur runs along a boardwalk that zigzags over the sea.</summary>
internal sealed class ZigzagScene(Edition edition) : SceneRecipe("GameZigzag")
{
    /// <summary>Straight pieces before the first corner: at the runner's speed over 4 s, to see the way before it turns.</summary>
    private const int RunUp = 8;

    /// <summary>
    /// Chords and Tune both have 16 bars, and each bar of the tune has eight slots, as have
    /// BassLine and Beat. Keep these counts in step when changing a line.
    /// </summary>
    public static readonly SoundClip Music = new Score("Zigzag")
    {
        Tempo = 132,
        Chords = "G | C | D | G | G | C | Am D7 | G | Em | C | G | D | Em | C | Am D7 | G",
        Tune = """
            G5 . D5 G5 . B5 . G5 | E5 . C5 E5 . G5 . E5 | F#5 . D5 F#5 . A5 G5 F#5 | G5 . B4 . D5 - . . |
            G5 . D5 G5 . B5 . G5 | E5 . C5 E5 . C6 . B5 | A5 . E5 . F#5 . A5 . | G5 - . G4 . . . . |
            B5 G5 E5 . B5 G5 E5 . | C6 G5 E5 . C6 G5 E5 . | B5 G5 D5 . G5 A5 B5 . | A5 - F#5 - D5 - . . |
            E5 G5 B5 . E5 G5 B5 . | E5 G5 C6 . B5 A5 G5 . | A5 . C5 . D5 . F#5 . | G5 - - . . . D5 .
            """,
        Lead = Instrument.SteelDrum,
        SecondLead = Instrument.Marimba,
        BassLine = "1 . . 3 . . 5 .",
        Beat = "k r b kr r b k r",
    };

    public override IEnumerable<IBakeable> Ingredients =>
        [
            edition.Species,
            Moves.Of(edition.Species),
            .. Boardwalk.Ingredients,
            .. Beach.Ingredients,
            .. Shallows.Ingredients,
            .. MinigameUi.Ingredients(edition),
        ];

    public override void Build()
    {
        SceneSound.Add(Music);
        AddCamera();
        var ui = new MinigameUi(edition);
        // The tuple is evaluated from left to right, so the tap area joins the canvas first and
        // lies behind the rest. Made later, it would cover the whole screen and take the taps
        // meant for the buttons.
        var (taps, hud, start) = (AddTapArea(ui.Canvas, "Taps"), ui.Canvas.Child("Playing"), AddStart(ui));
        var (bar, question, result, offer) = (
            ui.TopBar(hud),
            ui.ExitQuestion(),
            ui.ResultPanel("Splash!"),
            ui.ContinueOffer()
        );
        var runner = ZigzagRunner.Add(edition.Species);
        // Shared by the ending's test and the exit question. An inactive runner means a fall and
        // brings the offer, unless the player has just chosen to leave; then the result shows at
        // once.
        var isStopping = false;
        var ending = AddEnding(ui.Canvas, result, offer, () => !runner.Entity.IsActive && !isStopping);
        var controller = new Entity("GameController") { Tag = ZigzagTags.Controller };
        controller.Add(new SoundSource());
        // Some parts are only built here, as their values are set: the sea, the run-up and the
        // message. The run-up returns its farthest piece as nextRoadSection. The result canvas is
        // the whole ending, so that showing it lets OfferFirst choose the card.
        var game = controller.Add(
            new ZIRGameController
            {
                playerObjects = [runner],
                groundObject = Shallows.Add(),
                groundDetails = Shallows.Islets,
                nextRoadSection = AddRunUp(),
                roadStraight = Boardwalk.Straight,
                roadTurn = Boardwalk.Corner,
                roadSectionLength = new(0.7f, 4.4f),
                precreateRoads = 8,
                itemDrops = Boardwalk.Drops,
                itemDropOffset = 0.35f,
                messageObject = AddMessage(),
                levelUpMessages = ["Go, go, go!", "Zoom!", "Whoosh!", "Run!"],
                gameCanvas = taps.Entity,
                canvesgame = hud,
                pauseCanvas = start.Entity,
                gameresultCanvas = ending,
                gameisexitCanvas = question.Root,
                adsCanvase = offer.Root,
                label_score = bar.Score,
                label_bestscore = bar.Best,
                label_coin = bar.Coins,
                youscore = result.Score,
                youbestcoin = result.Best,
                youcoin = result.Coins,
                mainMenuLevelName = Gameplay.Minigames.MinigameExit.Hub,
                soundLevelUp = CommonSounds.Right,
                soundGameOver = CommonSounds.Lose,
            }
        );
        // Needs the controller, which in turn needs the runner, so it can't be added in
        // ZigzagRunner.Add.
        runner.Entity.Add(
            new BackOnTheRoad(game) { IsStranded = Beach.Strands, NearestStraight = Boardwalk.NearestStraight }
        );
        // A runner who is over the water already is past saving, though the next physics step has yet to find it so.
        taps.Pressed += () =>
        {
            // The radius is that of the runner's collider in ZigzagRunner.Add; change the two
            // together, so that both judge the edge alike.
            if (!Physics.CheckSphere(runner.Position, 0.02f, Boardwalk.Overboard))
                game.TurnPlayer();
        };
        start.Clicked += game.Unpause;
        start.Entity.IconButton("Exit", Spot.TopLeft(42, -42, 66), Icons.Back, Theme.Blue, game.ButtonIsExitGame);
        bar.Exit.Clicked += game.ButtonIsExitGame;
        question.Bind(
            () =>
            {
                // Set before ButtonYes, so that an ending shown by that call already sees it.
                isStopping = true;
                game.ButtonYes();
            },
            game.ButtonNo
        );
        offer.Bind(
            game.ShowRewardedAd,
            () =>
            {
                // OfferFirst has left the result hidden in favour of the offer, so declining has
                // to show it here.
                game.VedioAdsClose();
                result.Root.SetActive(true);
            }
        );
        BindResult(result, offer, game, runner.Entity);
    }

    /// <summary>
    /// The end of a run, which the rules show and hide as one: after a fall it offers to go on first, and the
    /// result waits until that is declined, so that one card shows at a time.
    /// </summary>
    private static Entity AddEnding(Entity canvas, ResultPanel result, Question offer, Func<bool> offersFirst)
    {
        // Inactive before OfferFirst is added, so that the choice is made when the ending is shown
        // and not while the scene is being built.
        var ending = canvas.Box("Ending", Spot.Fill()).Inactive();
        result.Root.Transform.SetParent(ending.Transform, keepWorldPose: false);
        offer.Root.Transform.SetParent(ending.Transform, keepWorldPose: false);
        ending.Add(new OfferFirst(result.Root, offer.Root, offersFirst));
        return ending;
    }

    /// <summary>Only a runner who has fallen can be put back on the path.</summary>
    private static void BindResult(ResultPanel result, Question offer, ZIRGameController game, Entity runner)
    {
        result.Bind(game.GameMainRestart, game.ExitLittleGame);
        var more = result.AddButton(
            "KeepGoing",
            "Continue",
            Icons.Video,
            Theme.Purple,
            () =>
            {
                // Swaps the cards back, so a player who declined the offer can still take it up.
                result.Root.SetActive(false);
                offer.Root.SetActive(true);
            }
        );
        result.Title.Mirroring(() =>
        {
            // Read again on each pass, since one panel serves both kinds of ending and the runner
            // may be put back between them.
            more.Entity.SetActive(!runner.IsActive);
            result.Title.Text = runner.IsActive ? "Done!" : "Splash!";
        });
    }

    private static Button AddTapArea(Entity canvas, string name) => canvas.Box(name, Spot.Fill()).Add(new Button());

    private static Button AddStart(MinigameUi ui)
    {
        var start = AddTapArea(ui.Canvas, "Start");
        start.Entity.Text("Title", Spot.Top(0, -130, 400, 90), "Zigzag", 72, Theme.Yellow);
        start.Entity.Text("Rule", Spot.Top(0, -196, 440, 40), "Tap to turn on the red spots!", 26);
        // The hint has to contain a Label: the lookup is not checked for null.
        ui.TapHint("TAP TO START", -235, start.Entity).GetInChildren<Label>()!.Entity.Add(new ZIRTextByPlatform());
        return start;
    }

    private static Transform AddRunUp()
    {
        Beach.Add();
        // Range takes a start and a count, so i goes from -4 to 7: four pieces behind the runner,
        // then the eight of RunUp from the origin on. A piece is a jetty where the beach covers
        // the place one piece to its right.
        var pieces = Enumerable
            .Range(-4, RunUp + 4)
            .Select(i => Vector3.Forward * i * Boardwalk.Size)
            .Select(place =>
                (Beach.Covers(place + Vector3.Right * Boardwalk.Size) ? Boardwalk.Jetty : Boardwalk.Straight).Spawn(
                    place
                )
            );
        // The query is lazy, and ToList is what spawns the pieces, once each. Going through the
        // query a second time would spawn them all again.
        return pieces.ToList()[^1].Transform;
    }

    private static void AddCamera()
    {
        Lighting.Current.SunDirection = new Vector3(0.25f, 0.85f, -0.5f).Normalized;
        Lighting.Current.ShadowDistance = 36;
        var rig = new Entity("CameraRig") { Tag = ZigzagTags.Camera };
        // Looking down at 46 degrees from 14.5 up, the line of sight meets height 0 about 14 units
        // away. The camera stands 11.3 back, so the middle of the view is some 1.9 ahead of the
        // rig in both x and z, towards the coming path.
        var lens = rig.Child("Camera").At(-8, 14.5f, -8).Turned(46, 45, 0);
        lens.Add(
            new Camera
            {
                FieldOfView = 42,
                NarrowestAspect = 0.7f,
                Near = 2,
                Far = 60,
            }
        );
    }

    private static Transform AddMessage()
    {
        var message = new Entity("Message");
        // At scale 0 the text can't be seen until the clip plays.
        var balloon = message.Child("Base").Scaled(0);
        balloon
            .Child("Text")
            .Add(
                new TextRenderer
                {
                    FontSize = 0.9f,
                    FacesCamera = true,
                    OnTop = true,
                    Color = Theme.Yellow,
                }
            );
        // Growth runs at five times the phase, so it is complete at 0.2, while the text drifts
        // upwards throughout. Only Base is moved, which leaves the transform of Message free for
        // the controller.
        void Show(float phase) =>
            balloon.At(0, 2.8f + phase, 0).Scaled(Ease.OutBack.At(phase * 5) * Maths.SmoothStep(1, 0.85f, phase));
        message.Add(new ClipPlayer(new ScriptedClip("Message", 1.3f, Show)));
        return message.Transform;
    }

    /// <summary>Chooses which of the two cards of an ending shows when it is shown.</summary>
    private sealed class OfferFirst(Entity result, Entity offer, Func<bool> offersFirst) : Component
    {
        protected override void OnEnable()
        {
            // Asked anew at each showing, and used for both cards, so exactly one of them is
            // active.
            var isOffered = offersFirst();
            offer.SetActive(isOffered);
            result.SetActive(!isOffered);
        }
    }
}
