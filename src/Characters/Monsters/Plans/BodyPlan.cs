using Dravn.Characters.Animation;

namespace Dravn.Characters.Monsters.Plans;

/// <summary>
/// How one kind of body moves. Monsters face left and angles run clockwise, so a positive angle lifts a snout, swings a
/// hanging limb forwards and leans a trunk back. Every attack strikes at <see cref="Motion.Blow"/>.
/// </summary>
internal sealed record BodyPlan(Clip Idle, Clip Ready, Clip Run, Clip Attack, Clip Spring, Clip Death, Clip Victory);
