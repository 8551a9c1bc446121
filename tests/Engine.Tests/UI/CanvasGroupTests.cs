/*
 * Checks how canvas groups pass alpha, interactability and raycast blocking down to the objects
 * below them. One test builds a chain of three objects and asks the static lookups about the leaf;
 * the other reads the visible alpha of an image under a single group.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class CanvasGroupTests
{
    /// <summary>outer → middle → leaf; the middle group ignores its parents or is switched off as the case says.</summary>
    [Theory]
    [InlineData(false, true, 0.25f, false, false)]
    [InlineData(true, true, 0.5f, true, true)]
    [InlineData(false, false, 0.5f, false, false)]
    public void Effective_values_combine_down_the_tree_until_a_group_ignores_its_parents(
        bool middleIgnoresParents, bool middleEnabled, float leafAlpha, bool leafInteractable, bool leafBlocks)
    {
        var ui = new UiScene();
        var outer = ui.Scene.CreateObject("outer");
        outer.AddComponent(new CanvasGroup { Alpha = 0.5f, Interactable = false, BlocksRaycasts = false });
        var middle = outer.CreateChild("middle");
        var middleGroup = middle.AddComponent(new CanvasGroup { Alpha = 0.5f, IgnoreParentGroups = middleIgnoresParents });
        middleGroup.Enabled = middleEnabled;
        var leaf = middle.CreateChild("leaf");

        Assert.Equal(leafAlpha, CanvasGroup.AlphaAt(leaf));
        Assert.Equal(leafInteractable, CanvasGroup.InteractableAt(leaf));
        Assert.Equal(leafBlocks, CanvasGroup.BlocksRaycastsAt(leaf));
    }

    [Fact]
    public void A_graphic_shows_its_own_alpha_times_the_groups_and_alpha_stays_within_0_and_1()
    {
        var ui = new UiScene();
        var window = ui.Canvas.GameObject.CreateChild("window");
        var group = window.AddComponent(new CanvasGroup { Alpha = 2f });
        var image = window.CreateChild("icon").AddComponent(new Image { Color = Engine.Rendering.Color.White.WithAlpha(0.5f) });

        Assert.Equal(1f, group.Alpha);
        group.Alpha = 0.4f;
        Assert.Equal(0.2f, image.VisibleAlpha, 5);
        // NaN must end as 0, which a plain clamp by comparisons would let through.
        group.Alpha = float.NaN;
        Assert.Equal(0f, image.VisibleAlpha);
    }
}
