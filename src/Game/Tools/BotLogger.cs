using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quenmoor.Gen2.Bot;

public interface IBotLogger
{
    string Directory { get; }
    string FileFormat { get; }
    string FileName { get; }
    void Write(string text);
    void WriteCommonInfo(CommonInfoLog log);
    void WriteUpgradeInfo(UpgradeInfoLog log);
    void WriteTwoLevelUpgradeInfo(TwoLevelUpgradeInfoLog log);
    string[] GetLogs();

    /// <summary>Writes the log to a new numbered file and answers its path.</summary>
    string SaveLog();
}

/// <summary>
/// The bot's text log, kept in memory and written at quit to "Log" + number + ".txt" in the "Logs" folder
/// of the data folder. The number is one above the highest of the logs already there, so no earlier log
/// is overwritten, also after one was deleted.
/// </summary>
public sealed partial class BotLogger : IBotLogger
{
    public const string LogFileFormat = ".txt";
    public const string LogFileName = "Log";
    public const string FolderName = "Logs";

    private readonly string _logDirectory;
    private readonly StringBuilder _currentLogContent = new();
    private readonly List<CommonInfoLog> _stats = new();
    private readonly Dictionary<string, List<string>> _slavesIncome = new();

    public BotLogger(string dataFolder) => _logDirectory = Path.Combine(dataFolder, FolderName);

    public string Directory => _logDirectory;
    public string FileFormat => LogFileFormat;
    public string FileName => LogFileName;

    public string Content => _currentLogContent.ToString();
    public IReadOnlyList<CommonInfoLog> Stats => _stats;
    public IReadOnlyDictionary<string, List<string>> SlavesIncome => _slavesIncome;

    public void Write(string text) => _currentLogContent.Append(text).Append("\n\n");

    public void WriteUpgradeInfo(UpgradeInfoLog log)
    {
        var m = log.Model;
        string income = Utils.AccurancyFormat(m.BotIncome);
        string label = m.BotParent + "/" + m.BotName;
        if (m.BotParent.Length == 0) label = label.Replace("/", "");
        if (!_slavesIncome.TryGetValue(label, out var list)) _slavesIncome[label] = list = new List<string>();
        list.Add(income);
        Write("\n Upgraded: " + m.BotName
              + string.Format(CultureInfo.InvariantCulture, "\n Current Level: {0}", m.BotLevel)
              + "\n Current Cost: " + Utils.AccurancyFormat(m.BotCost)
              + "\n Income Now: " + income);
    }

    public void WriteTwoLevelUpgradeInfo(TwoLevelUpgradeInfoLog log)
    {
        var r = log.TwoLevelModel;
        Write("\n Upgraded: " + r.BotName
              + string.Format(CultureInfo.InvariantCulture, "\n Current Level: {0}", r.BotLevel)
              + "\n Current Level Cost: " + Utils.AccurancyFormat(r.BotCost)
              + string.Format(CultureInfo.InvariantCulture, "\n Current Width: {0}", r.WidthLevel)
              + "\n Current Width Cost: " + Utils.AccurancyFormat(r.WidthPrice));
    }

    public void WriteCommonInfo(CommonInfoLog log)
    {
        _stats.Add(log);
        Write("\n Session Time: " + log.Time + "\n Money: " + log.Money + "\n Income: " + log.Income + "\n IncomeDelta: " + log.IncomeDelta);
    }

    /// <summary>The ".txt" files under the log folder and its subfolders, relative to it; the folder is made when missing.</summary>
    public string[] GetLogs()
    {
        global::System.IO.Directory.CreateDirectory(_logDirectory);
        return global::System.IO.Directory.EnumerateFiles(_logDirectory, "*", SearchOption.AllDirectories)
            .Where(path => path.EndsWith(LogFileFormat, StringComparison.Ordinal))
            .Select(path => Path.GetRelativePath(_logDirectory, path))
            .ToArray();
    }

    /// <summary>The number the next log gets: one above the highest "Log" + number + ".txt" there.</summary>
    public int NextNumber() =>
        GetLogs().Select(name => NumberedLog().Match(Path.GetFileName(name)))
            .Where(match => match.Success && int.TryParse(match.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out _))
            .Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))
            .DefaultIfEmpty(0).Max() + 1;

    public string SaveLog()
    {
        string path = Path.Combine(_logDirectory, LogFileName + NextNumber().ToString(CultureInfo.InvariantCulture) + LogFileFormat);
        File.WriteAllText(path, Content);
        return path;
    }

    [GeneratedRegex(@"^Log(\d{1,9})\.txt$")]
    private static partial Regex NumberedLog();
}
