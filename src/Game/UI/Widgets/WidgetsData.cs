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

    public static WidgetsData Load(string dataFolder)
    {
        var data = UiDataFile.Read<WidgetsData>(dataFolder, FileName);
        data.goToDam.Validate("$.goToDam");
        data.community.Validate("$.community");
        if (!Uri.TryCreate(data.communityLink, UriKind.Absolute, out var link) || link.Scheme != Uri.UriSchemeHttps)
            throw new GameDataException(UiDataFile.Folder + "/" + FileName, "$.communityLink",
                $"must be an absolute https link, not '{data.communityLink}'");
        return data;
    }

    public sealed class ToolLook
    {
        public Vector2 position;
        public Vector2 size;

        public void Validate(string path)
        {
            UiDataFile.RequirePositive(size.X, FileName, path + ".size.X");
            UiDataFile.RequirePositive(size.Y, FileName, path + ".size.Y");
        }
    }
}
