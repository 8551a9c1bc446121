namespace UI;

/// <summary>One entry of the language list: the code handed to the localization and the name shown.</summary>
public sealed record LanguageListData(string Code, string Text);
