/*
 * Reads the pointer each frame and grows, cuts back or erases the line of one pair. FollowPointer
 * starts a drag on a press, ends it on release, and otherwise passes the cell under the pointer to
 * DragOnto. currentLine ties these steps together and is null between drags. Reaching the second
 * dot completes the line, and completing the last open line completes the level.
 */
namespace Blabbit.Gameplay.Minigames.GameDrawLine;

// Turns drags into lines.
public sealed partial class GameManager
{
    /// <summary>The marker under the pointer: a sprite with the particles "ColorsEffect".</summary>
    public required Prefab draggingElementPrefab;

    /// <summary>Of filled cells, and of the marker once it has drawn.</summary>
    public float gridCellTopBackgroundAlpha = 0.5f;

    public float gridLineZPosition = -2;
    public float draggingElementAlpha = 0.47f;
    public float draggingElementZPosition;

    /// <summary>As a share of the dots' scale.</summary>
    public float draggingElementScaleFactor = 1;

    public SoundClip? waterBubbleSFX;
    public SoundClip? connectedSFX;
    public SoundSource? effectsAudioSource;

    private SpriteRenderer draggingElement = null!;
    private ParticleSystem sparks = null!;

    /// <summary>Null unless a line is being drawn.</summary>
    private Line? currentLine;

    public event Action<Line>? LineCompleted;

    private static Vector2 Pointer => Camera.Main.ScreenToRay(Input.PointerPosition).Origin.XY;

    private static GridCell? CellUnderPointer() =>
        Physics.ColliderAt(Pointer)?.Entity is { Tag: MinigameTags.GameTag1 } entity ? entity.Get<GridCell>() : null;

    private void SetUpMarker(float dotScale, Color missionColor)
    {
        var marker = World.Find("DraggingElement") ?? draggingElementPrefab.Spawn(World.Find("GameScene")?.Transform);
        marker.Name = "DraggingElement";
        marker.Scaled(new Vector3(new Vector2(dotScale * draggingElementScaleFactor), dotScale));
        draggingElement = marker.Require<SpriteRenderer>();
        draggingElement.Color = missionColor.WithAlpha(draggingElementAlpha);
        sparks = marker.Transform.Find("ColorsEffect")!.Entity.Require<ParticleSystem>();
        EndDrag();
    }

    private void FollowPointer()
    {
        // A press on a panel must not erase the line that lies behind it.
        if (Input.PointerPressed && !HitTest.IsPointerOver() && CellUnderPointer() is { } pressed)
            StartDrag(pressed);
        else if (Input.PointerReleased)
            EndDrag();
        // In the frame of the press this sees the starting dot again, which DragOnto drops because
        // a cell is not its own neighbour.
        if (currentLine is not null && CellUnderPointer() is { } cell)
            DragOnto(cell, currentLine);
        if (draggingElement.Enabled)
            draggingElement.Transform.Position = new(Pointer, draggingElementZPosition);
    }

    private void StartDrag(GridCell cell)
    {
        // A press on a drawn path, its dots included, only erases that line; drawing it again
        // takes another press.
        if (cell.currentlyUsed)
        {
            gridLines[cell.gridLineIndex].ClearPath();
            return;
        }
        draggingElement.Enabled = true;
        sparks.Play();
        if (cell.isEmpty)
            return;
        draggingElement.Color = cell.topBackgroundColor.WithAlpha(gridCellTopBackgroundAlpha);
        Extend(currentLine = gridLines[cell.gridLineIndex], cell);
    }

    private void DragOnto(GridCell cell, Line line)
    {
        // The path is not empty here: StartDrag puts the dot in, and RemoveElements keeps the cell
        // it cuts back to.
        var previous = gridCells[line.path[^1]];
        if (!previous.OneOfAdjacents(cell.index))
            return;
        // Going back over the line shortens it. With five columns, a path 0, 1, 6, 5 that moves
        // onto 0 is cut back to 0 alone.
        if (cell.currentlyUsed && cell.gridLineIndex == line.index)
        {
            line.RemoveElements(cell.index);
            return;
        }
        // This comes before the dot check, so touching a connected dot of another pair erases that
        // pair's line even though this one cannot enter.
        if (cell.currentlyUsed)
            gridLines[cell.gridLineIndex].ClearPath();
        if (!cell.isEmpty && cell.index != previous.tragetIndex)
            return;

        cell.topBackgroundColor = previous.topBackgroundColor;
        Extend(line, cell);
        if (!cell.isEmpty)
        {
            Complete(line);
            return;
        }
        // Each cell hands the target on. From dot 0 paired with dot 7, every cell of the path
        // carries 7, and 7 is the one dot that the check above lets in.
        cell.tragetIndex = previous.tragetIndex;
        effectsAudioSource?.PlayOnce(waterBubbleSFX);
    }

    private void Extend(Line line, GridCell cell)
    {
        (cell.currentlyUsed, cell.gridLineIndex) = (true, line.index);
        line.path.Add(cell.index);
        line.AddPoint(cell.Transform.Position with { Z = gridLineZPosition });
    }

    private void Complete(Line line)
    {
        // Marks the line complete before EndDrag, which would otherwise erase it.
        line.Complete(gridCellTopBackgroundAlpha);
        effectsAudioSource?.PlayOnce(connectedSFX);
        EndDrag();
        LineCompleted?.Invoke(line);
        if (gridLines.All(each => each.completedLine))
            CompleteLevel();
    }

    private void EndDrag()
    {
        draggingElement.Enabled = false;
        sparks.Stop();
        if (currentLine is { completedLine: false })
            currentLine.ClearPath();
        currentLine = null;
    }
}
