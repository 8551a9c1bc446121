using Engine;
using Engine.UI;

namespace Quenmoor.Ostravel.Saves;

/// <summary>One row of the slot list: screenshot, name, description, and the play and delete buttons.</summary>
public sealed class UiSaveSlot : Component
{
    public Button? _playButton;
    public Button? _deleteButton;
    public RawImage? _image;
    public GameObject? _placeholder;
    public Text? _title;
    public Text? _description;

    public string Name
    {
        get => _title?.Value ?? "";
        set { if (_title != null) _title.Value = value; }
    }

    public string Description
    {
        get => _description?.Value ?? "";
        set { if (_description != null) _description.Value = value; }
    }

    /// <summary>The screenshot; without one the row shows its placeholder.</summary>
    public TextureSource? Screenshot
    {
        get => _image?.Texture;
        set
        {
            if (_image != null) _image.Texture = value;
            _placeholder?.SetActive(value == null);
        }
    }

    public Button PlayButton => _playButton ?? throw new InvalidOperationException("the row has no play button");
    public Button DeleteButton => _deleteButton ?? throw new InvalidOperationException("the row has no delete button");
}
