using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Pet;

/// <summary>The picker of walk maps. A choice is saved only when the player sets out.</summary>
public sealed class UISelectScene : Component
{
    /// <summary>The frame around the chosen tile.</summary>
    public Transform SelectBox = null!;

    /// <summary>A tile for each map.</summary>
    public Transform[] SceneBG = [];

    public int SceneIndex { get; private set; }

    public void SelectScene(int index)
    {
        SceneIndex = index;
        SelectBox.SetParent(SceneBG[index], keepWorldPose: false);
        SelectBox.LocalPosition = Vector3.Zero;
    }

    public void GoScene()
    {
        Prefs.SetInt(UILoading.MapKey, SceneIndex);
        UIOutDoor.LeaveFor("LoadingScene");
    }

    public void Hide() => Entity.SetActive(false);

    protected override void OnEnable() =>
        SelectScene(Prefs.GetInt(UILoading.MapKey) is >= 0 and var saved && saved < SceneBG.Length ? saved : 0);
}
