namespace Code.Services.Adventure.Library;

/// <summary>One stretch of a run.</summary>
public sealed class Dungeon
{
    public string Name = null!;

    /// <summary>The dungeon's own number.</summary>
    public int Level;

    public string? Battleground;
    public int LevelsInDungeon;

    /// <summary>The positions of the elite levels, counted from 1.</summary>
    public int[]? EliteIndexes;
}

/// <summary>One battle's place in a dungeon.</summary>
public sealed class Level
{
    public int LevelId;

    /// <summary>Counted from 1.</summary>
    public int PositionInDungeon;
}
