namespace Dravn.Engine.UI;

/// <summary>
/// What the sheets say about an element. Once built it never changes, and all elements that match alike share it.
/// </summary>
internal sealed class ComputedStyle(ComputedStyle? parent = null)
{
    public static readonly ComputedStyle Initial = new();

    // Inherited.
    public readonly TextStyle Text = parent is null ? new TextStyle() : parent.Text with { };
    public Variables? Variables = parent?.Variables;
    public bool IsVisible = parent?.IsVisible ?? true;
    public bool TakesPointer = parent?.TakesPointer ?? true;

    // Not inherited.
    public readonly LayoutStyle Layout = new();
    public readonly Decoration Decoration = new();
    public Pose Pose = Pose.Neutral;
    public LengthPair TransformOrigin = LengthPair.Center;
    public float Brightness = 1;
    public bool FadesAsOne;
    public bool HasContent;
    public Transition[] Transitions = [];
    public KeyframeAnimation[] Animations = [];

    /// <summary>The opposite of <c>animation-delay</c>.</summary>
    public float AnimationHeadStart;

    public bool Moves => Transitions.Length > 0 || Animations.Length > 0;

    public Transition? TransitionOf(Channel channel) => Array.FindLast(Transitions, entry => entry.Channel == channel);
}
