using Blabbit.Gameplay.Shell;

namespace Blabbit.Content;

public static class SceneSound
{
    /// <summary>
    /// Decibels by scene, so that each part of the game is about as loud as the others in a typical minute of play
    /// (./workbench listen measures them). A scene that is not named plays as its sounds are made.
    /// </summary>
    private static readonly Dictionary<string, float> Levels = new()
    {
        ["OutDoor"] = -6,
        ["WalkScene"] = -1.5f,
        ["WalkScene2"] = -2.5f,
        ["WalkSceneSea"] = 2,
        ["SelectScene"] = 4,
        ["DestroyScene"] = -1.5f,
        ["Games"] = 3,
        ["Game2048"] = 2,
        ["GameBreakOut"] = 1,
        ["GameDrawLine"] = 2,
        ["GameJump"] = 2.5f,
        ["GameMath"] = 0.5f,
        ["GameRocket"] = -1,
        ["GameTapBlock"] = 2,
        ["GameWhackMole"] = 1,
    };

    /// <summary>Gives the scene that is being built its sound service and, if there is any, its music.</summary>
    public static AudioController Add(SoundClip? music = null)
    {
        if (music is not null)
            AddMusic(music);
        AddLevel();
        var entity = new Entity("AudioController");
        return entity.Add(
            new AudioController
            {
                AudioSound = entity.Add(new SoundSource { RingsOut = true }),
                ButtonClick = InterfaceSounds.ClickButton,
                PanelShow = InterfaceSounds.PanelShow,
                PanelHide = InterfaceSounds.PanelHide,
                Gold = InterfaceSounds.Gold,
                DropItemShow = InterfaceSounds.DropItemShow,
                DropItemInteract = InterfaceSounds.DropItemInteract,
                DropEquip = InterfaceSounds.DropEquip,
                QuestComplete = InterfaceSounds.QuestComplete,
                PlayerLevelUp = InterfaceSounds.LevelUp,
                PlayerRevival = InterfaceSounds.Revival,
            }
        );
    }

    /// <summary>Returns the music's source, for a mode that mutes or fades it.</summary>
    public static SoundSource AddMusic(SoundClip music)
    {
        AddLevel();
        var entity = new Entity("Music");
        entity.Add(new PlayMusic { BackgroundMusic = music });
        return entity.Add(new SoundSource());
    }

    private static void AddLevel()
    {
        if (World.Find(nameof(SoundLevel)) is null && Levels.TryGetValue(SceneLoader.ActiveName, out var decibels))
            new Entity(nameof(SoundLevel)).Add(new SoundLevel { Decibels = decibels });
    }
}
