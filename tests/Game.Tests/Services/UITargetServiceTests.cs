/*
 * Tests the lookup from a target key to a UI element, and the rule that one service instance is in
 * force at a time. Services are attached to children of the localized root, since the checks for a
 * second instance and for duplicate keys take effect on attaching.
 */
using Game.Tests.Harness;
using Engine.UI;
using Quenmoor.Ostravel.Services;

namespace Game.Tests.Services;

public class UITargetServiceTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly LocalizedScene localized;

    public UITargetServiceTests() => localized = new LocalizedScene(game);

    private RectTransform Element(string name) => localized.Root.CreateChild(name).AddComponent<RectTransform>();

    /// <summary>
    /// Destroying the root first takes the attached services and elements down while the game still
    /// exists.
    /// </summary>
    public void Dispose()
    {
        localized.Root.Destroy();
        game.Dispose();
    }

    [Fact]
    public void The_first_service_serves_its_targets_and_a_second_one_removes_itself()
    {
        var money = Element("MoneyLabel");
        var first = localized.Root.CreateChild("Targets").AddComponent(new UITargetService { targets = [new(UITarget.PlayerMoneyLabel, money)] });
        var second = localized.Root.CreateChild("MoreTargets").AddComponent(new UITargetService());

        Assert.Same(first, UITargetService.Instance);
        Assert.True(second.IsDestroyed);
        Assert.Same(money, first.GetTarget(UITarget.PlayerMoneyLabel));
        // An unregistered key throws instead of returning null.
        Assert.Throws<KeyNotFoundException>(() => first.GetTarget(UITarget.TimeBonusIcon));
    }

    [Fact]
    public void Two_targets_under_one_key_fail()
    {
        // Built outside the assertion, so the exception must come from AddComponent and not from
        // the constructor.
        var service = new UITargetService { targets = [new(UITarget.TimeBonusIcon, Element("A")), new(UITarget.TimeBonusIcon, Element("B"))] };
        Assert.Throws<ArgumentException>(() => localized.Root.CreateChild("Targets").AddComponent(service));
    }
}
