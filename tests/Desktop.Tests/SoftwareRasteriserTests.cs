/*
 * Checks the two ways of telling software drawing apart: Expected judges from environment
 * variables and the presence of a render node, IsSoftware from the renderer's name.
 */
using Engine.RaylibBackend;

namespace Desktop.Tests;

/// <summary>The guess, before the window opens, that the GL will draw in software, and the names that say so after.</summary>
public sealed class SoftwareRasteriserTests
{
    /// <summary>
    /// LIBGL_ALWAYS_SOFTWARE set to "0" counts as not set, and a hardware driver name does not make
    /// up for a missing render node.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, false)]
    [InlineData(null, null, false, true)]
    [InlineData("1", null, true, true)]
    [InlineData("true", null, true, true)]
    [InlineData("0", null, true, false)]
    [InlineData(null, "llvmpipe", true, true)]
    [InlineData(null, "softpipe", true, true)]
    [InlineData(null, "radeonsi", true, false)]
    [InlineData(null, "radeonsi", false, true)]
    public void Software_is_expected_when_Mesa_is_told_so_or_there_is_no_render_node(string? alwaysSoftware, string? gallium,
        bool hasRenderNode, bool expected)
    {
        // A name outside this table and a null value both read as null, that is unset, so the
        // machine's real environment has no influence.
        var environment = new Dictionary<string, string?> { ["LIBGL_ALWAYS_SOFTWARE"] = alwaysSoftware, ["GALLIUM_DRIVER"] = gallium };

        Assert.Equal(expected, SoftwareRasteriser.Expected(name => environment.GetValueOrDefault(name), hasRenderNode));
    }

    /// <summary>
    /// The Radeon name contains "LLVM" too, so that word alone must not count as software.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    public void A_renderer_name_says_whether_it_draws_in_software(string renderer, bool software) =>
        Assert.Equal(software, SoftwareRasteriser.IsSoftware(renderer));
}
