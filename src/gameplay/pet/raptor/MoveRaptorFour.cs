namespace Blabbit.Gameplay.Pet;

/// <summary>The raptor eats a meal, bite by bite.</summary>
public sealed class MoveRaptorFour : RaptorProp
{
    /// <summary>Seconds before each bite, from the one before.</summary>
    public static readonly IReadOnlyList<float> BiteDelays = [3.03f, 3.23f, 4.78f, 0.5f];

    /// <summary>The meal as it is before each bite.</summary>
    public Entity[] ItemMesh = [];

    /// <summary>Seconds.</summary>
    public float MoveTime = 10;

    public void HideItem() => HideChildItem();

    protected override void Begin()
    {
        ShowOnly(0);
        CallAfter(MoveTime, HideItem);
        StartRoutine(Eat());
        TakePet(rootMotion: false);
    }

    private IEnumerator<Wait> Eat()
    {
        SoundClip?[] sounds = [Audio_1, Audio_1, Audio_2, Audio_3];
        for (var bite = 0; bite < sounds.Length; bite++)
        {
            yield return Wait.Seconds(BiteDelays[bite]);
            Say(sounds[bite]);
            ShowOnly(bite + 1);
        }
    }

    private void ShowOnly(int stage)
    {
        for (var i = 0; i < ItemMesh.Length; i++)
            ItemMesh[i].SetActive(i == stage && stage < BiteDelays.Count);
    }
}
