namespace Dravn.Characters.Humanoids;

/// <summary>The measurements that all bow pictures share, in art units.</summary>
internal static class BowArt
{
    /// <summary>How far behind the grip the string rests.</summary>
    public const float BraceHeight = 34;

    public const float StringLength = 100;

    public const float NockToArrowPivot = 98;
}
