using System.Collections;
using System.Globalization;
using Engine;
using MissingGlyphs = Engine.Rendering.MissingGlyphs;
using Engine.Services;
using Engine.UI;

namespace Quenmoor.Ostravel.Debugger;

/// <summary>
/// Collects the characters the fonts cannot draw: the text layer logs each with a fixed marker and its
/// four hexadecimal digits. A test run shows every translation key in every language to test, one every
/// 50 ms, so the renderer meets every character. Collects only when the program runs as a tester build.
/// </summary>
public sealed class FontDebugger : Component
{
    public const string FontDebugString = MissingGlyphs.Marker;
    public const int CodeLength = 4;

    public Text? translator;
    public List<string> languagesToTest = new();

    private readonly int startIndex = FontDebugString.Length;
    private readonly List<string> characterCodes = new();
    private bool subscribed;

    public bool IsRunning { get; private set; }
    public IReadOnlyList<string> CharacterCodes => characterCodes;

    protected override void Awake()
    {
        if (!Scene.Application.IsEditor) return;
        Log.MessageLogged += OnMessage;
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (subscribed) Log.MessageLogged -= OnMessage;
    }

    /// <summary>A comma, then every collected code, comma-separated.</summary>
    public string GetCodes() => "," + string.Join(",", characterCodes);

    public void CopyCodes() => Scene.Application.Clipboard = GetCodes();

    public void RunTest()
    {
        if (!IsRunning) StartRoutine(Test());
    }

    private IEnumerator Test()
    {
        IsRunning = true;
        var localization = Scene.GetService<Localization>();
        foreach (var language in languagesToTest.ToList())
        {
            foreach (var key in localization.Keys)
            {
                if (translator != null) translator.Value = localization.Translate(key, language);
                yield return Wait.RealSeconds(0.05);
            }
        }
        IsRunning = false;
    }

    private void OnMessage(LogLevel level, string message)
    {
        var at = message.IndexOf(FontDebugString, StringComparison.Ordinal);
        if (at < 0) return;
        var start = at + startIndex;
        if (start + CodeLength > message.Length) return;
        var code = message.Substring(start, CodeLength);
        if (!int.TryParse(code, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _)) return;
        if (!characterCodes.Contains(code)) characterCodes.Add(code);
    }
}
