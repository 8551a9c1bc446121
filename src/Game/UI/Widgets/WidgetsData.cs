using System.Numerics;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.UI;

/// <summary>Places of the small heads-up widgets and the community link (ui/widgets.json).</summary>
public sealed class WidgetsData
{
    public const string FileName = "widgets.json";

    /// <summary>From the heads-up canvas's top right.</summary>
    public ToolLook goToDam = new();

    /// <summary>From the heads-up canvas's bottom left.</summary>
    public ToolLook community = new();

    /// <summary>The invite link of the players' chat group; only an https link is accepted.</summary>
    public string communityLink = "";

    private static readonly DataCheck Check = UiDataFile.Check(FileName);

    public static WidgetsData Load(string dataFolder) => Check.Read<WidgetsData>(dataFolder, data => data.Validate());

    public void Validate()
    {
        Check.Positive(goToDam.size, "$.goToDam.size");
        Check.Positive(community.size, "$.community.size");
        Check.That(Uri.TryCreate(communityLink, UriKind.Absolute, out var link) && link.Scheme == Uri.UriSchemeHttps, "$.communityLink",
            $"must be an absolute https link, not '{communityLink}'");
    }

    public sealed class ToolLook
    {
        public Vector2 position;
        public Vector2 size;
    }
}
