/*
 * Sets itself up once, in OnCreate: its number comes from the entity's name, its size from the
 * LevelsManager on the same entity, and the result goes to the Image and to the child named
 * "Title".
 */
namespace Blabbit.Gameplay.Minigames.GameDrawLine;

/// <summary>A group of levels, on an entity named "Mission-" and its number, which is also its badge.</summary>
public sealed class Mission : Component
{
    private const string Untitled = "New Mission";

    public Color missionColor = Color.White;
    public string missionTitle = Untitled;
    public bool isLocked = true;

    public int ID = -1;
    public int rowsNumber;
    public int colsNumber;
    public LevelsManager? levelsManagerComponent;

    /// <summary>The one being played.</summary>
    public static Mission? wantedMission
    {
        get => Launch.Instance<Mission>();
        set => Launch.SetInstance(value);
    }

    protected override void OnCreate()
    {
        // "Mission-3" splits into "Mission" and "3" and gives ID 3; further parts are ignored. A
        // name that doesn't parse leaves ID as it was, and the rest of the setup still runs.
        if (Entity.Name.Split('-') is [_, var number, ..] && int.TryParse(number, out var id))
            ID = id;
        else
            Log.Error("Invalid Mission Name");

        levelsManagerComponent = Entity.Get<LevelsManager>();
        if (levelsManagerComponent is { } levels)
        {
            (rowsNumber, colsNumber) = (levels.numberOfRows, levels.numberOfCols);
            // Only an empty or untouched title gives way to the size, such as "4x5" for 4 rows and
            // 5 columns.
            if (missionTitle is "" or Untitled)
                missionTitle = $"{rowsNumber}x{colsNumber}";
        }
        Log.Info($"Setting up Mission <b>{missionTitle}</b> of ID {ID}");
        Entity.Get<Image>()?.Color = missionColor;
        Transform.Find("Title")?.Entity.Get<Label>()?.Text = missionTitle;
    }
}
