/*
 * Builds the raft-hopping game in code and wires its parts together. Build works in order of need:
 * the player takes the sprinkles of the interface, the panels take the player, the game manager
 * takes both, the camera takes the game manager, and the lagoon takes the camera. The hop's arc is
 * only for show, as its clip lifts a child entity while the body and collider stay with the root.
 * Mirrored callbacks keep the hint, labels, icons and music in step with the state of the game, so
 * the panels need no calls to refresh them.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Minigames;
using Blabbit.Gameplay.Minigames.GameJump;
using Blabbit.Gameplay.Minigames.GameJump.Tessaro;

namespace Blabbit.Content.Scenes;

/// <summary>A hatchling crosses a lagoon from raft to raft. Their tops lie at height 0.</summary>
internal sealed class JumpScene(Edition edition) : SceneRecipe("GameJump")
{
    // Short rows, so that the menu clears the mute button.
    private const float LessonTop = -104;
    private const float LessonSpacing = 106;
    private const float LessonHeight = 100;

    /// <summary>
    /// Length of the hop clip, near whose end the player controller gets its "End" event. A longer
    /// hop therefore also delays that call.
    /// </summary>
    private const float HopSeconds = 0.3f;
    /// <summary>
    /// Peak of the arc, reached at half the clip: 4 * 1.5 * 0.5 * 0.5 = 1.5.
    /// </summary>
    private const float HopHeight = 1.5f;

    private static readonly Baked<Texture> Hero = new Portrait(Bestiary.Hatchling)
    {
        Framing = Framing.Whole,
        Jaw = 14,
    }.Picture;

    /// <summary>
    /// Rafts, Lagoon and the interface list what they need themselves, so a new mesh in one of them
    /// belongs in its own list and arrives here through the spread.
    /// </summary>
    public override IEnumerable<IBakeable> Ingredients =>
        [
            Bestiary.Hatchling,
            Moves.Of(Bestiary.Hatchling),
            Hero,
            Icons.Hand,
            Icons.Water,
            .. Rafts.Ingredients,
            .. Lagoon.Ingredients,
            .. MinigameUi.Ingredients(edition),
        ];

    public override void Build()
    {
        AddSound();
        var ui = new MinigameUi(edition);
        var player = AddPlayer(ui);
        // The panels are an argument, so they are built before the game manager exists.
        var game = AddGame(player, AddPanels(ui, player));
        Lagoon.Add(AddCamera(game));
    }

    private static void AddSound()
    {
        // The slots are looked up by name elsewhere: JumperLooks plays tick when the hatchling
        // lands, and the panels play button on a click.
        var entity = new Entity("SoundManager");
        entity.Add(new SoundSource { RingsOut = true });
        entity.Add(
            new SoundManager
            {
                button = new(InterfaceSounds.ClickButton),
                hitItem = new(CommonSounds.Coin),
                jump = new(CommonSounds.Jump),
                gameOver = new(CommonSounds.Lose),
                tick = new(JumpSounds.Landing),
            }
        );
        // Not through the sound manager, which would play on in the hub.
        var music = SceneSound.AddMusic(JumpSounds.Music);
        // The music has its own source, so the mute button reaches it only through this copy of
        // the manager's state.
        music.Mirroring(() => music.Mute = SoundManager.IsMuted());
    }

    /// <summary>
    /// Puts physics on the root and looks on a child, so that the hop and the turning of the model
    /// leave the collider alone.
    /// </summary>
    private static PlayerController AddPlayer(MinigameUi ui)
    {
        var entity = new Entity("Player") { Tag = "Player" };
        entity.Add(new Body { Frozen = Freeze.Rotation, IsFast = true });
        // A height of 2 centred 1 up puts the capsule's bottom at the entity's origin, which
        // JumperLooks reads as the position of the feet.
        entity.Add(
            new CapsuleCollider
            {
                Radius = 0.45f,
                Height = 2,
                Center = Vector3.Up,
            }
        );
        var looks = entity.Child("Hatchling").Turned(0, 180, 0);
        looks.Add(new PlayerInvisibleDetector());
        // A parabola over the clip's phase: 0 at both ends, 1.125 at a quarter, and 1.5 in the
        // middle. It starts and ends at 0, so the model meets the raft without a jerk.
        var hop = new ScriptedClip("Jump", HopSeconds, phase => looks.At(0, 4 * HopHeight * phase * (1 - phase), 0))
        {
            Events = [new("End", 0.999f)],
        };
        var graph = new AnimationGraph();
        graph.State("Stand");
        graph.State(hop);
        // No transition leads back to "Stand", so after the first hop the graph stays in the hop's
        // state. Restarts lets the next trigger play the clip again from there, and without a fade
        // the arc begins at once.
        graph.FromAny(new Engine.Transition(hop.Name, When.Trigger(hop.Name)) { Fade = 0, Restarts = true });
        var player = entity.Add(
            new PlayerController
            {
                playerJump = hop,
                particle = Effects.Prefab("Coin sparkles", 1.8f, Effects.Sparkles),
            }
        );
        // The name must match the event in the clip above, or the controller never hears that a
        // hop is over.
        entity.Add(new Animator(graph)).On("End", player.OnAnimationEnd);
        // Begins in the air pose, which JumperLooks keeps up until the first landing.
        var actor = CreatureModel.Mount(looks, Bestiary.Hatchling).Sized(2.5f).Perform(Move.Air);
        looks.Add(
            new JumperLooks
            {
                Player = player,
                Actor = actor,
                Sprinkles = ui.Sprinkles,
            }
        );
        return player;
    }

    /// <summary>At half the usual speeds: the camera never follows sideways, and a child needs time to aim.</summary>
    private static GameJumpManager AddGame(PlayerController player, UIManager panels) =>
        new Entity("GameManager") { Tag = MinigameTags.GameTag1 }.Add(
            new GameJumpManager
            {
                playerController = player,
                uiManager = panels,
                spawnerPrefab = new("Row", row => row.Add(new SpawnerController())),
                planes = Rafts.Kinds,
                gold = Rafts.Gold,
                firstPlane = Rafts.AddNest(player),
                minSpeedOfPlane = 1.4f,
                maxSpeedOfPlane = 2.0f,
                minPlaneSpawningInterval = 1.8f,
                maxPlaneSpawningInterval = 2.5f,
                goldFrequency = 0.3f,
                initialRows = 6,
                rightSpawnerX = -20,
                reuseObjects = true,
            }
        );

    /// <summary>
    /// Pitched down 50 degrees from a height of 19, the middle of the view meets height 0 about 19
    /// / tan 50 = 16 ahead of the camera, near z = 7.7. The nest at z = 0 is therefore below the
    /// middle.
    /// </summary>
    private static Camera AddCamera(GameJumpManager game)
    {
        Lighting.Current.SunDirection = new Vector3(-0.4f, 0.8f, -0.45f).Normalized;
        // The nest lies low in the picture, since the camera lets a quick hopper get well ahead.
        var entity = new Entity("Main Camera").At(0, 19, -8.2f).Turned(50, 0, 0);
        entity.Add(new CameraController { parentPlayer = game.playerController.Transform, gameManager = game });
        return entity.Add(
            new Camera
            {
                FieldOfView = 40,
                Near = 2,
                Far = 80,
                NarrowestAspect = 2f / 3,
            }
        );
    }

    /// <summary>
    /// Creates the panels first, because UIManager holds their roots and labels, and only then the
    /// menu's contents and the handlers, because those call UIManager.
    /// </summary>
    private static UIManager AddPanels(MinigameUi ui, PlayerController player)
    {
        var hud = ui.Canvas.Child("Playing");
        var bar = ui.TopBar(hud, exitIcon: Icons.Close);
        var hint = ui.TapHint("Tap to hop!", 20, hud);
        var menu = ui.Canvas.Panel("Menu", "Hop!", 420, 644, Theme.Green);
        AddMuteButton(ui.Canvas);
        var result = ui.ResultPanel("Splash!");
        var panels = ui.Canvas.Add(
            new UIManager
            {
                score = bar.Score,
                bestScore = bar.Best,
                gold = bar.Coins,
                youscore = result.Score,
                youcoin = result.Coins,
                panelpause = menu.Root,
                panelmain = hud,
                panelgameover = result.Root,
            }
        );
        FillMenu(menu.Card, panels);
        bar.Exit.Clicked += panels.GameMainClose;
        result.Bind(panels.GameMainRestart, panels.BackTOSelectGameScene);
        ui.Canvas.OnBackKey(panels.ExitLittleGame);
        // The game manager is created after these panels, so its Instance is looked up inside the
        // callback and not captured here.
        panels.Mirroring(() =>
        {
            // The hint shows only while touches are accepted and the player's count is still 0.
            hint.SetActive(!player.touchDisable && player.count == 0);
            result.Best.SetNumber(ScoreManager.Instance.HighScore);
            result.Title.Text = GameJumpManager.Instance.playerHasFallen ? "Splash!" : "Done!";
        });
        // Has to follow the creation of the buttons: it visits those that the canvas holds now,
        // and one added later would click without a sound.
        foreach (var button in ui.Canvas.AllInChildren<Button>())
            button.Clicked += () => SoundManager.Instance.PlaySound(SoundManager.Instance.button);
        return panels;
    }

    private static void AddMuteButton(Entity canvas)
    {
        var mute = canvas.RoundButton(
            "Mute",
            Spot.BottomRight(-44, 44, 64),
            Icons.SoundOn,
            Theme.Teal,
            () => SoundManager.Instance.ToggleMute()
        );
        var icon = mute.Icon;
        // The icon follows the manager's state and not the press, so it is also right when the
        // scene opens with the sound already off.
        mute.Mirroring(() => icon.Texture = SoundManager.IsMuted() ? Icons.SoundOff : Icons.SoundOn);
    }

    /// <summary>How to play, in pictures, then how many stars each raft is worth.</summary>
    private static void FillMenu(Entity card, UIManager panels)
    {
        MinigameUi.Lesson(card, 0, Icons.Hand, Hero, "Tap to hop", LessonTop, LessonSpacing, LessonHeight);
        MinigameUi.Lesson(
            card,
            1,
            Rafts.Icons[0],
            Icons.Check,
            "Land on a raft",
            LessonTop,
            LessonSpacing,
            LessonHeight
        );
        MinigameUi.Lesson(
            card,
            2,
            Icons.Water,
            Icons.Close,
            "Keep out of the water!",
            LessonTop,
            LessonSpacing,
            LessonHeight
        );
        var legend = card.Well("Legend", Spot.Bottom(0, 204, 336, 130));
        // The index serves as place and as worth: kinds 0, 1 and 2 stand at x = -108, 0 and 108. A
        // fourth kind would be at 216, outside this well of width 336.
        foreach (var (kind, icon) in Rafts.Icons.Index())
        {
            legend.Picture("Raft", Spot.Center((kind - 1) * 108, 16, 88), icon);
            // Draws kind + 1 stars, centred under the raft: one at 0, two at -14 and 14, or three
            // at -28, 0 and 28.
            for (var star = 0; star <= kind; star++)
                legend.Picture("Point", Spot.Center((kind - 1) * 108 + (star - kind / 2f) * 28, -42, 32), Icons.Star);
        }
        card.TextButton("Play", Spot.Bottom(50, 78, 228, 84), "Play", Theme.Green, panels.HandlePlayButton, Icons.Play)
            .Pulsing();
        card.IconButton("Leave", Spot.Bottom(-122, 78, 84), Icons.Grid, Theme.Blue, panels.ExitLittleGame);
    }
}
