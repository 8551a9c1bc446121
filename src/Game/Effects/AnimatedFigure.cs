using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Quenmoor;

/// <summary>
/// Poses a box figure from its animator after every update: the state playing on layer 1 picks the motion
/// (bob, wave, cheer, look around, hop) and its normalised time, shifted by the cycle offset, the phase.
/// </summary>
public class AnimatedFigure : Component
{
    public required Animator animator;
    public required Transform body;
    public required Transform head;
    public required Transform leftArm;
    public required Transform rightArm;

    private Vector3 _bodyRest;

    protected override void Awake() => _bodyRest = body.LocalPosition;

    protected override void LateUpdate()
    {
        var state = animator.GetCurrentState(AnimatorStateRandomizer.Layer);
        float t = state.NormalizedTime + animator.GetFloat(AnimatorStateRandomizer.CycleOffsetName);
        float wave = MathF.Sin(t * MathF.Tau);
        float lift = 0f, headTurn = 0f, left = 0f, right = 0f;
        switch (animator.GetInteger(AnimatorStateRandomizer.StateName))
        {
            case 0:
                lift = 0.03f * wave;
                break;
            case 1:
                right = 150f + 25f * MathF.Sin(2f * t * MathF.Tau);
                break;
            case 2:
                left = right = 160f;
                lift = 0.06f * MathF.Abs(wave);
                break;
            case 3:
                headTurn = 45f * wave;
                break;
            case 4:
                lift = 0.35f * MathF.Abs(wave);
                left = right = 30f;
                break;
        }
        body.LocalPosition = _bodyRest + new Vector3(0, lift, 0);
        head.LocalRotation = Rotations.FromEuler(0, headTurn, 0);
        // The left arm stands at −z and the right at +z; each raise turns the hand outwards about x.
        leftArm.LocalRotation = Rotations.FromEuler(left, 0, 0);
        rightArm.LocalRotation = Rotations.FromEuler(-right, 0, 0);
    }
}
