using System.Numerics;
using Engine;
using Quenmoor.Gen2.Behaviours;

namespace Quenmoor.Gen2.View;

/// <summary>Builds the end-of-content level switch: a lever post with its price button, locked until the last station is bought.</summary>
public static class FakeLevelSwitcherBuilder
{
    public const string ObjectName = "FakeLevelSwitcher";

    public static FakeLevelSwitcherView Build(GameObject parent, ViewSettings look, ViewSounds sounds)
    {
        var root = parent.CreateChild(ObjectName);
        var plate = ViewSettings.ColorOf(look.station.plateColor);
        Shapes.Box(root, "Post", new Vector3(0, 0.8f, 0), new Vector3(0.4f, 1.6f, 0.4f), ViewSettings.ColorOf(look.station.wireColor));
        Shapes.Box(root, "Lever", new Vector3(0, 1.7f, 0.3f), new Vector3(0.2f, 0.2f, 0.9f), plate);
        // The next level set is not part of this game: a press only answers with the button's sound.
        var button = WorldButtonBuilder.Station(root, "Button", new Vector3(0.5f, 2.4f, 0), look, sounds, () => { });
        return root.AddComponent(new FakeLevelSwitcherView { button = button });
    }
}
