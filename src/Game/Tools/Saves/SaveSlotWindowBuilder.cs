/*
 * Builds the slot list window and its add window from ToolsUi parts and wires them to one
 * PrefsSavesStorage. Build lays out the fixed parts and passes Row to the list component as its
 * row factory; the list calls it whenever it shows a page, so no rows exist when Build returns.
 * Positions are left, top, right and bottom fractions of the parent, with top growing downwards,
 * so each part scales with the panel that holds it.
 */
using Engine;
using Engine.UI;
using Quenmoor.Ostravel.Tools;

namespace Quenmoor.Ostravel.Saves;

/// <summary>The slot list window with its rows and page buttons, and the add window over it; both hidden at start.</summary>
public static class SaveSlotWindowBuilder
{
    public const string WindowName = "SaveSlots";
    public const string AddWindowName = "AddSave";
    /// <summary>
    /// Shared by all rows, so the name alone does not tell two rows apart; their place does.
    /// </summary>
    public const string RowName = "Slot";
    public const string PlayName = "Play";
    public const string DeleteName = "Delete";
    public const string AddName = "Add";
    public const string SaveName = "Save";
    public const string CancelName = "Cancel";
    public const string NameFieldName = "Name";
    public const string DescriptionFieldName = "Description";

    public static (GameObject Window, UiPrefsSavesStorage List, UiAddSaveWindow Add) Build(GameObject root, PrefsSavesStorage storage)
    {
        var window = ToolsUi.Panel(root, WindowName, 0.03f, 0f, 0.97f, 0.92f, ToolsUi.PanelColor);
        ToolsUi.Label(window, "Title", "Save slots", 30f, 0.05f, 0.01f, 0.95f, 0.07f, TextAlignment.Center);
        var content = ToolsUi.Area(window, "Rows", 0.03f, 0.08f, 0.97f, 0.84f);
        // Starts empty because the list component rewrites it in its Update with the slot count,
        // the page or the capture notice.
        var status = ToolsUi.Label(window, "Status", "", 20f, 0.05f, 0.84f, 0.95f, 0.88f, TextAlignment.Center);
        var previous = ToolsUi.Button(window, "Previous", "<", 0.03f, 0.89f, 0.18f, 0.98f);
        var add = ToolsUi.Button(window, AddName, "Add slot", 0.3f, 0.89f, 0.7f, 0.98f);
        var next = ToolsUi.Button(window, "Next", ">", 0.82f, 0.89f, 0.97f, 0.98f);

        // Inside the list window, so hiding the list hides a half-filled add window with it.
        var addWindow = BuildAddWindow(window, storage);
        add.OnClick.AddListener(addWindow.Open);

        // The initializer fills the fields before AddComponent receives the component, whose Awake
        // needs the storage and page buttons to subscribe to them.
        var list = window.AddComponent(new UiPrefsSavesStorage
        {
            _storage = storage,
            _content = content,
            _rowTemplate = Row,
            _previousPage = previous,
            _nextPage = next,
            _status = status,
        });
        window.SetActive(false);
        return (window, list, addWindow);
    }

    /// <summary>A row at its place on the page: the picture on the left, the texts, then its two buttons.</summary>
    private static UiSaveSlot Row(GameObject content, int place)
    {
        // Tied to the page size so that a full page exactly fills the content area: with 4 rows
        // the height is 0.25, and place 2 spans 0.5 to 0.75, drawn from 0.51 to 0.74 to leave a
        // gap between rows.
        const float height = 1f / UiPrefsSavesStorage.RowsPerPage;
        var top = place * height;
        var row = ToolsUi.Panel(content, RowName, 0f, top + 0.01f, 1f, top + height - 0.01f, ToolsUi.RowColor);
        var picture = ToolsUi.Area(row, "Screenshot", 0.02f, 0.06f, 0.24f, 0.94f);
        var image = picture.AddComponent(new RawImage { Color = Engine.Rendering.Color.White, RaycastTarget = false });
        // A child of the picture area covering all of it, so it stands in the image's place when a
        // slot has no readable screenshot.
        var placeholder = ToolsUi.Panel(picture, "No picture", 0f, 0f, 1f, 1f, ToolsUi.PlaceholderColor);
        ToolsUi.Label(placeholder, "Text", "no picture", 16f, 0f, 0f, 1f, 1f, TextAlignment.Center);
        var title = ToolsUi.Label(row, "Name", "", 24f, 0.27f, 0.08f, 0.7f, 0.45f);
        var description = ToolsUi.Label(row, "Description", "", 18f, 0.27f, 0.5f, 0.7f, 0.92f, TextAlignment.TopLeft);
        var play = ToolsUi.Button(row, PlayName, "Play", 0.72f, 0.1f, 0.98f, 0.46f);
        var delete = ToolsUi.Button(row, DeleteName, "Delete", 0.72f, 0.54f, 0.98f, 0.9f, ToolsUi.DangerColor);
        // The row leaves here with blank texts and no click listeners; the list's ShowPage fills
        // in the slot's values and binds both buttons to the slot's index.
        return row.AddComponent(new UiSaveSlot
        {
            _playButton = play,
            _deleteButton = delete,
            _image = image,
            _placeholder = placeholder,
            _title = title,
            _description = description,
        });
    }

    private static UiAddSaveWindow BuildAddWindow(GameObject list, PrefsSavesStorage storage)
    {
        // The fractions are of the list window, so this panel lies over its rows and leaves the
        // page buttons below uncovered.
        var window = ToolsUi.Panel(list, AddWindowName, 0.05f, 0.22f, 0.95f, 0.64f, ToolsUi.RowColor);
        ToolsUi.Label(window, "Title", "New slot", 28f, 0.05f, 0.02f, 0.95f, 0.18f, TextAlignment.Center);
        var name = ToolsUi.Field(window, NameFieldName, "Name", 0.05f, 0.22f, 0.95f, 0.4f);
        var description = ToolsUi.Field(window, DescriptionFieldName, "Description", 0.05f, 0.46f, 0.95f, 0.64f);
        var save = ToolsUi.Button(window, SaveName, "Save", 0.05f, 0.74f, 0.47f, 0.94f);
        var cancel = ToolsUi.Button(window, CancelName, "Cancel", 0.53f, 0.74f, 0.95f, 0.94f, ToolsUi.DangerColor);
        var add = window.AddComponent(new UiAddSaveWindow
        {
            _storage = storage,
            _nameField = name,
            _descriptionField = description,
            _saveButton = save,
            _cancelButton = cancel,
        });
        window.SetActive(false);
        return add;
    }
}
