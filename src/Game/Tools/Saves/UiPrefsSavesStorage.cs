using Engine;
using Engine.UI;

namespace Quenmoor.Ostravel.Saves;

/// <summary>
/// The slot list: rebuilt on every change of the storage, one row per slot, a page of rows at a time.
/// A row's buttons act on the slot at its own place in the list, so slots of the same name stay apart.
/// </summary>
public sealed class UiPrefsSavesStorage : Component
{
    public const int RowsPerPage = 4;

    public PrefsSavesStorage? _storage;
    public GameObject? _content;
    public Func<GameObject, int, UiSaveSlot>? _rowTemplate;
    public Button? _previousPage;
    public Button? _nextPage;
    public Text? _status;

    private readonly List<UiSaveSlot> _slots = new();
    private int _page;

    public IReadOnlyList<UiSaveSlot> Slots => _slots;

    protected override void Awake()
    {
        if (_storage != null) _storage.SavesUpdated += UpdateList;
        _previousPage?.OnClick.AddListener(() => ShowPage(_page - 1));
        _nextPage?.OnClick.AddListener(() => ShowPage(_page + 1));
    }

    protected override void OnDestroy()
    {
        if (_storage != null) _storage.SavesUpdated -= UpdateList;
    }

    protected override void Update()
    {
        if (_status == null || _storage == null) return;
        var count = _storage.SaveData.prefsList.Count;
        _status.Value = _storage.IsSaving ? "Taking the screenshot..."
            : count == 0 ? "No slots yet" : $"{count} slot{(count == 1 ? "" : "s")}, page {_page + 1} of {PageCount(count)}";
    }

    public void UpdateList() => ShowPage(_page);

    private void ShowPage(int page)
    {
        if (_storage == null || _content == null || _rowTemplate == null) return;
        foreach (var row in _slots) row.GameObject.Destroy();
        _slots.Clear();
        var slots = _storage.SaveData.prefsList;
        _page = Math.Clamp(page, 0, PageCount(slots.Count) - 1);
        var first = _page * RowsPerPage;
        for (var index = first; index < Math.Min(slots.Count, first + RowsPerPage); index++)
        {
            var slot = slots[index];
            var row = _rowTemplate(_content, index - first);
            row.Name = slot.name;
            row.Description = slot.description;
            row.Screenshot = ScreenshotOf(slot);
            var at = index;
            row.PlayButton.OnClick.AddListener(() => _storage.LoadFromStorage(at));
            row.DeleteButton.OnClick.AddListener(() => _storage.DeleteFromStorage(at));
            _slots.Add(row);
        }
        if (_previousPage != null) _previousPage.Interactable = _page > 0;
        if (_nextPage != null) _nextPage.Interactable = _page < PageCount(slots.Count) - 1;
    }

    /// <summary>The slot's picture when its file is in the screenshot folder; null shows the placeholder.</summary>
    private TextureSource? ScreenshotOf(PrefsSaveData slot) =>
        _storage?.Screenshots.Read(slot.screenshot) is { } png ? TextureSource.FromPng(png) : null;

    private static int PageCount(int slots) => Math.Max(1, (slots + RowsPerPage - 1) / RowsPerPage);
}
