using Blabbit.Gameplay.Shell;

namespace Blabbit.Content;

public static class SceneSound
{
    /// <summary>Gives the scene that is being built its sound service and, if there is any, its music.</summary>
    public static AudioController Add(SoundClip? music = null)
    {
        if (music is not null)
            AddMusic(music);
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
        var entity = new Entity("Music");
        entity.Add(new PlayMusic { BackgroundMusic = music });
        return entity.Add(new SoundSource());
    }
}
