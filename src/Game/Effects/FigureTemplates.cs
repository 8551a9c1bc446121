using System.Numerics;
using Engine;
using Engine.Rendering;
using Quenmoor.Gen2.View;

namespace Quenmoor;

/// <summary>The colours of a box figure's parts.</summary>
public readonly record struct FigureColours(Color Legs, Color Body, Color Head, Color Hat);

/// <summary>
/// A box figure that keeps switching between five random motions: its animator with the five states, the
/// state randomizer and the poser. Arms hang from shoulder pivots, so they swing about the shoulder. It
/// faces −x, towards the stations camera, with its arms to either side along z.
/// </summary>
public static class FigureTemplates
{
    /// <summary>Seconds of one pass of each state, by state number.</summary>
    private static readonly float[] StateLengths = [2f, 1.2f, 1f, 1.6f, 0.8f];

    public static AnimatedFigure Build(GameObject parent, string name, FigureColours colours)
    {
        var root = Shapes.Empty(parent, name, Vector3.Zero);
        Shapes.Box(root, "Legs", new Vector3(0, 0.35f, 0), new Vector3(0.35f, 0.7f, 0.5f), colours.Legs);
        var body = Shapes.Empty(root, "Upper Body", new Vector3(0, 0.7f, 0));
        Shapes.Box(body, "Body", new Vector3(0, 0.3f, 0), new Vector3(0.45f, 0.65f, 0.7f), colours.Body);
        var head = Shapes.Empty(body, "Neck", new Vector3(0, 0.66f, 0));
        Shapes.Box(head, "Head", new Vector3(0, 0.19f, 0), new Vector3(0.38f, 0.38f, 0.38f), colours.Head);
        Shapes.Box(head, "Hat", new Vector3(0, 0.44f, 0), new Vector3(0.5f, 0.14f, 0.5f), colours.Hat);
        var leftArm = Arm(body, "Left Arm", -0.44f, colours.Body);
        var rightArm = Arm(body, "Right Arm", 0.44f, colours.Body);

        var animator = root.AddComponent(new Animator());
        for (int state = 0; state < StateLengths.Length; state++)
            animator.SetStateLength(AnimatorStateRandomizer.StateOf(state), StateLengths[state]);
        root.AddComponent(new AnimatorStateRandomizer());
        return root.AddComponent(new AnimatedFigure
        {
            animator = animator,
            body = body.Transform,
            head = head.Transform,
            leftArm = leftArm,
            rightArm = rightArm,
        });
    }

    private static Transform Arm(GameObject body, string name, float z, Color color)
    {
        var shoulder = Shapes.Empty(body, name, new Vector3(0, 0.58f, z));
        Shapes.Box(shoulder, "Sleeve", new Vector3(0, -0.27f, 0), new Vector3(0.16f, 0.55f, 0.16f), color);
        return shoulder.Transform;
    }
}
