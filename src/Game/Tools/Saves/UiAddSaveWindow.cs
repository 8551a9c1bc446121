/*
 * Collects a name and description for a new slot and hands them to the storage, which adds the
 * slot only after its screenshot request is answered. Save and Cancel both end in Close, which
 * empties the fields before hiding the window, so Open only has to show it.
 */
using Engine;
using Engine.UI;

namespace Quenmoor.Ostravel.Saves;

/// <summary>The small window in which a tester names and describes a new slot.</summary>
public sealed class UiAddSaveWindow : Component
{
    public ISavesStorage<AllPrefs>? _storage;
    public InputField? _nameField;
    public InputField? _descriptionField;
    public Button? _saveButton;
    public Button? _cancelButton;

    public string NameContent => _nameField?.Text ?? "";
    public string DescriptionContent => _descriptionField?.Text ?? "";

    protected override void Awake()
    {
        _cancelButton?.OnClick.AddListener(Close);
        _saveButton?.OnClick.AddListener(Save);
    }

    protected override void OnDestroy() => _cancelButton?.OnClick.RemoveAllListeners();

    public void Open() => GameObject.SetActive(true);

    public void Close()
    {
        ClearContent();
        GameObject.SetActive(false);
    }

    private void Save()
    {
        // Must come before Close, which clears both fields; the storage receives the texts as
        // arguments, so the later capture callback does not depend on this window.
        _storage?.SaveToStorage(NameContent, DescriptionContent);
        Close();
    }

    private void ClearContent()
    {
        _nameField?.SetTextWithoutNotify("");
        _descriptionField?.SetTextWithoutNotify("");
    }
}
