namespace Code.Battle;

/// <summary>A battle is fought on a line: only x counts as distance.</summary>
internal static class Axis
{
    public static float X(this Transform transform) => transform.Position.X;

    public static void SetX(this Transform transform, float x) => transform.Position = transform.Position with { X = x };

    public static float Distance(Transform first, Transform second) => MathF.Abs(first.X() - second.X());

    /// <summary>+1 when the first stands left of the second, and otherwise -1.</summary>
    public static float GetDirectionSign(Transform first, Transform second) => first.X() < second.X() ? 1 : -1;

    /// <summary>Moves one step towards the target, never past it, and tells whether the step was longer than the way.</summary>
    public static bool StepTowards(this Transform mover, Transform target, float step)
    {
        bool arrives = step > Distance(mover, target);
        mover.SetX(arrives ? target.X() : mover.X() + (GetDirectionSign(mover, target) * step));
        return arrives;
    }
}
