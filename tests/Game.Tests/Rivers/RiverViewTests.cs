/*
 * Checks what a river's view shows for the state of its model: button texts, locks, water flow and
 * dam sizes. The tests set the river's level, width or the money, run frames so that the view can
 * catch up, and then read the view's own parts. River 0 serves as the open river and river 1 as
 * the locked one, which becomes available once stations 1 to 12 are bought.
 */
using Game.Tests.Harness;
using System.Numerics;
using Quenmoor.Gen2.View;

namespace Game.Tests.Views;

public class RiverViewTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_open_river_shows_its_prices_and_level_and_a_locked_one_its_lock()
    {
        game.Play();
        var open = game.RiverViewOf(0);
        var locked = game.RiverViewOf(1);
        game.RunFrame();

        Assert.Equal("$30", open.levelButton.textField!.Value);
        Assert.Equal("$200", open.widthButton.textField!.Value);
        // Each price button says what it buys, with its icon beside it.
        Assert.Equal("Water level", Caption(open.levelButton));
        Assert.Equal("Width", Caption(open.widthButton));
        Assert.All(new Engine.Component[] { open.levelButton, open.widthButton },
            b => Assert.NotNull(b.GameObject.Find("Icon")!.GetComponent<Engine.UI.Image>()!.Sprite));
        Assert.Equal("1", open.levelButton.counterText!.Value);
        Assert.True(open.levelButton.GameObject.ActiveSelf);
        Assert.False(open.unlockButton.GameObject.ActiveSelf);
        Assert.True(locked.unlockButton.Locked);
        Assert.False(locked.levelButton.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A missing caption child or text gives null, so the comparison fails with a readable
    /// difference instead of an exception.
    /// </summary>
    private static string? Caption(Engine.Component button) => button.GameObject.Find("Caption")?.GetComponent<Engine.UI.Text>()?.Value;

    [Fact]
    public void A_river_made_available_shows_its_unlock_price_and_is_interactable_with_enough_money()
    {
        game.Play();
        var view = game.RiverViewOf(1);
        for (int id = 1; id <= 12; id++) game.BuyStation(id);
        // Setting the money after the purchases fixes the balance at exactly the unlock price,
        // whatever buying did to it, and shows that the exact price is enough.
        game.Money.Value = game.River(1).UnlockCost;
        game.RunFrame();

        Assert.Equal("$58.4K", view.unlockButton._textField!.Value);
        Assert.False(view.unlockButton.Locked);
        Assert.True(view.unlockButton.Interactable);
    }

    [Fact]
    public void At_the_maximum_the_buttons_show_MAX_and_are_not_interactable()
    {
        game.Play();
        var view = game.RiverViewOf(0);
        game.River(0).Level.Value = game.River(0).MaxLevel;
        game.River(0).Width.Value = game.River(0).MaxWidth;
        // With this much money, a button that stays off can only be off because of the maximum.
        game.Money.Value = 1e30;
        game.RunFrame();

        Assert.Equal("MAX", view.levelButton.textField!.Value);
        Assert.Equal("MAX", view.widthButton.textField!.Value);
        Assert.False(view.levelButton.Interactable);
        Assert.False(view.widthButton.Interactable);
    }

    [Fact]
    public void Water_flows_faster_with_the_level_and_the_waterfall_repeats_with_the_width()
    {
        game.Play();
        var view = game.RiverViewOf(0);
        var water = Shapes.Piece(game.Game.Root, "Water", Vector3.Zero, Engine.Rendering.MeshBuilder.Plane(1, 1), Engine.Rendering.Color.White);
        // The view gets a water piece made by the test, so its material can be read directly. The
        // frame that follows lets the view work with it before the first speed is taken.
        view.flowRenderer = water;
        game.RunFrame();
        float before = view.FlowScrollSpeed();

        game.River(0).Level.Value = 5;
        game.River(0).Width.Value = 2;
        game.RunFrame();
        // The dams are measured after a second, not in the frame of the change. At width 2 the
        // bottom dam has twice its original X scale; at level 5 the top dam has 1.05 times its
        // original Y scale.
        game.RunSeconds(1);

        Assert.Equal(game.River(0).Speed.Value * 0.1f, water.Material.GetVector(RiverView.SurfaceNoiseScrollName).Y, 5);
        Assert.True(water.Material.GetVector(RiverView.SurfaceNoiseScrollName).Y > before);
        Assert.Equal(new Vector2(4, 1), view.waterfallRenderer!.Material.GetTextureTiling(RiverView.SurfaceNoiseName));
        Assert.Equal(view.originalBottomDamScale.X * 2, view.bottomDam.LocalScale.X, 5);
        Assert.Equal(view.originalTopDamScale.Y * 1.05f, view.topDam.LocalScale.Y, 5);
    }

    [Fact]
    public void Unlocking_grows_the_dams_to_the_rivers_level_and_width()
    {
        game.Play();
        var view = game.RiverViewOf(1);
        for (int id = 1; id <= 12; id++) game.BuyStation(id);
        // The width is 2 before the unlock, so the dams must grow straight to that width: twice
        // the original X scale at the bottom and three times at the top.
        game.River(1).Width.SetUnevented(2);
        game.Money.Value = game.River(1).UnlockCost;
        game.RiverControl(1).UnlockRiver();
        game.RunFrame();
        game.RunSeconds(1);

        Assert.Equal(view.originalBottomDamScale.X * 2, view.bottomDam.LocalScale.X, 5);
        Assert.Equal(view.originalTopDamScale.X * 3, view.topDam.LocalScale.X, 5);
        Assert.Equal(Vector3.Zero, view.hydroPowerBase.LocalScale);
    }

    [Fact]
    public void Preparing_twice_records_nothing_the_second_time()
    {
        game.Play();
        var view = game.RiverViewOf(0);
        game.RunFrame();
        var recorded = view.originalTopDamPosition;
        // Moving the dam makes a second recording visible: it would take in the shift of 5 and
        // differ from the stored position.
        view.topDam.Position += new Vector3(5, 0, 0);

        view.PrepareRiverView();

        Assert.Equal(recorded, view.originalTopDamPosition);
    }
}
