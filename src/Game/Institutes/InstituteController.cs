using System.Globalization;
using Engine;
using Engine.Services;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.Controllers;

/// <summary>The unlock tap of one institute, bound to its unlock button.</summary>
public class InstituteController : Component
{
    public const string MaxLevelMessage = "Institute has max level";

    public required InstituteView view;
    public IPublisherServices? publisherServices;

    /// <summary>One level up, free; a tap at the highest level is logged and changes nothing.</summary>
    public void Upgrade()
    {
        InstituteModel institute = GameModel.GetInstituteById(view.ID);
        if (institute.Level.Value >= institute.MaxLevel)
        {
            Log.Warning(MaxLevelMessage);
            return;
        }
        institute.Level.Value += 1;
        publisherServices?.SendEvent(string.Create(CultureInfo.InvariantCulture, $"Institute_{institute.ID}:Level_{institute.Level.Value}"));
    }
}
