using System.Numerics;
using Engine;
using Engine.Rendering;
using Quenmoor.Gen2.View;
using Quenmoor.Gen2.WorldGeneration;

namespace Quenmoor;

/// <summary>
/// A small box figure that keeps switching between five random motions: its animator with the five states,
/// the state randomizer and the poser. Arms hang from shoulder pivots, so they swing about the shoulder.
/// It faces −x, towards the stations camera.
/// </summary>
public static class FigureTemplates
{
    /// <summary>Seconds of one pass of each state, by state number.</summary>
    private static readonly float[] StateLengths = [2f, 1.2f, 1f, 1.6f, 0.8f];

    public static Template<AnimatedFigure> Figure(Scene scene, string name, Color clothes, Color skin)
    {
        return parent =>
        {
            var root = parent?.CreateChild(name) ?? scene.CreateObject(name);
            Shapes.Box(root, "Legs", new Vector3(0, 0.3f, 0), new Vector3(0.2f, 0.6f, 0.3f), clothes);
            var body = Shapes.Empty(root, "Body", new Vector3(0, 0.6f, 0));
            Shapes.Box(body, "Torso", new Vector3(0, 0.3f, 0), new Vector3(0.25f, 0.6f, 0.4f), clothes);
            var head = Shapes.Empty(body, "Head", new Vector3(0, 0.6f, 0));
            Shapes.Box(head, "Face", new Vector3(0, 0.15f, 0), new Vector3(0.28f, 0.3f, 0.28f), skin);
            var leftArm = Arm(body, "Left Arm", -0.26f, skin);
            var rightArm = Arm(body, "Right Arm", 0.26f, skin);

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
        };
    }

    /// <summary>At a side along z: the stations camera looks along +x, so the figure faces it with its arms to either side.</summary>
    private static Transform Arm(GameObject body, string name, float z, Color color)
    {
        var shoulder = Shapes.Empty(body, name, new Vector3(0, 0.55f, z));
        Shapes.Box(shoulder, "Sleeve", new Vector3(0, -0.25f, 0), new Vector3(0.12f, 0.5f, 0.12f), color);
        return shoulder.Transform;
    }
}
