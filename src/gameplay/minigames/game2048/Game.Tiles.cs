namespace Blabbit.Gameplay.Minigames.Game2048;

// The cells and tiles that show the grid.
public sealed partial class Game
{
    private const float CellZ = -0.1f;
    private const float TileZ = -0.2f;

    /// <summary>The share of new tiles that have the higher value.</summary>
    private const float RareTileChance = 1 / 11f;

    /// <summary>A tile, with a <see cref="Tile"/> and a <see cref="TileAnimator"/>. It is put down upside down.</summary>
    public required Prefab slider;

    public required Prefab cell;
    public int lowestNewTileValue = 2;
    public int highestNewTileValue = 4;

    /// <summary>The x of the left column.</summary>
    public float horizontalSpacing = -1.9f;

    /// <summary>The y of the top row.</summary>
    public float verticalSpacing = 3;

    public float tileSize = 1;
    public float spacing = 0.3f;

    /// <summary>Row by row from the top.</summary>
    public Entity[] cells = [];

    private readonly List<TileAnimator> tiles = [];

    public Vector3 PositionOf(Square square) =>
        new(
            horizontalSpacing + (tileSize + spacing) * square.X,
            verticalSpacing - (tileSize + spacing) * square.Y,
            TileZ
        );

    private void LayCells() => cells = [.. Board.Squares.Select(LayCell)];

    private Entity LayCell(Square square)
    {
        var entity = cell.Spawn(PositionOf(square) with { Z = CellZ }, Quaternion.Identity);
        entity.Name += square;
        return entity;
    }

    private void SpawnTile()
    {
        if (grid.EmptySquares() is not [_, ..] empty)
            return;
        var value = Dice.Game.Value() >= 1 - RareTileChance ? highestNewTileValue : lowestNewTileValue;
        var square = Dice.Game.Pick(empty);
        grid.At(square) = value;
        var tile = MakeTile(square);
        tile.Entity.Scaled(0);
        tile.entryAnimation();
    }

    private TileAnimator MakeTile(Square square)
    {
        var entity = slider.Spawn(PositionOf(square), Quaternion.Euler(0, 0, 180));
        entity.Name = $"{square}";
        entity.Require<Tile>().setValue(grid.At(square));
        tiles.Add(entity.Require<TileAnimator>());
        return tiles[^1];
    }

    private void Animate(List<Slide> slides)
    {
        foreach (var (from, to, _, _) in slides)
            tiles.Find(tile => tile.Entity.Name == $"{from}")?.setPosition(PositionOf(from), PositionOf(to));
        tiles.ForEach(tile => tile.animatePositionChange());
    }

    private void Redraw()
    {
        RemoveTiles();
        foreach (var square in Board.Squares.Where(square => grid.At(square) != 0))
            MakeTile(square);
    }

    private void ClearBoard()
    {
        Array.Clear(grid);
        RemoveTiles();
    }

    private void RemoveTiles()
    {
        tiles.ForEach(tile => tile.Entity.RemoveNow());
        tiles.Clear();
    }
}
