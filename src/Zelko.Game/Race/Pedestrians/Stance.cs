namespace Zelko.Game.Race;

/// <summary>One moment of an animation. Angles are degrees from standing upright.</summary>
/// <param name="Rise">Metres by which the hips are higher than when standing.</param>
/// <param name="Lean">Forward; the legs go with the trunk.</param>
public readonly record struct Stance(
    Limb LeftArm,
    Limb RightArm,
    Limb LeftLeg = default,
    Limb RightLeg = default,
    float Rise = 0f,
    float Lean = 0f,
    float Nod = 0f,
    float Glance = 0f
);
