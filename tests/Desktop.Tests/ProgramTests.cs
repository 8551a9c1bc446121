using Engine.Storage;

namespace Desktop.Tests;

/// <summary>The program as a player starts it: its command line, its runs and what they leave in the data folder.</summary>
[Collection(WindowCollection.Name)]
public class ProgramTests
{
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--seconds")]
    [InlineData("--seconds", "-3")]
    [InlineData("--seconds", "NaN")]
    [InlineData("--time-scale", "1000")]
    [InlineData("--ad-policy", "sometimes")]
    [InlineData("--data-dir")]
    [InlineData("--cohort")]
    [InlineData("--headless", "--screenshot", "shot.png")]
    public void Arguments_it_cannot_use_get_the_usage_and_exit_code_2(params string[] args)
    {
        var (options, error) = CommandLine.Parse(args);
        Assert.Null(options);
        Assert.NotNull(error);

        var run = ProgramRun.Start(args);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("usage: hydro", run.Errors);
    }

    [Theory]
    [InlineData(null, "Default")]
    [InlineData("AdBreaks", "AdBreaks")]
    public void The_cohort_comes_from_the_command_line_before_the_remote_configuration_file(string? option, string cohort)
    {
        using var files = new TempFiles();
        File.WriteAllText(Path.Combine(files.Folder, "remote-config.json"), """{ "ABTestConfig": { "cohortName": "Default" } }""");
        string[] args = option == null
            ? ["--headless", "--seconds", "1", "--data-dir", files.Folder]
            : ["--headless", "--seconds", "1", "--data-dir", files.Folder, "--cohort", option];

        var run = ProgramRun.Start(args);

        Assert.Equal(0, run.ExitCode);
        Assert.Contains($"A/B cohort: '{cohort}'", run.Errors);
    }

    [Fact]
    public void A_broken_remote_configuration_file_is_reported_and_the_game_starts_in_the_default_cohort()
    {
        using var files = new TempFiles();
        File.WriteAllText(Path.Combine(files.Folder, "remote-config.json"), """{ "ABTestConfig": { "cohortName": """);

        var run = ProgramRun.Start("--headless", "--seconds", "20", "--data-dir", files.Folder);

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("remote-config.json' is not valid JSON", run.Errors);
        Assert.Contains("A/B cohort: 'Default'", run.Errors);
        Assert.InRange(new FilePreferenceStore(files.Folder).GetInt("player_playtime", -1), 20, 22);
    }

    [Fact]
    public void A_headless_run_saves_its_play_time_and_the_next_run_goes_on_from_it()
    {
        using var files = new TempFiles();
        string[] args = ["--headless", "--seconds", "20", "--data-dir", files.Folder];

        Assert.Equal(0, ProgramRun.Start(args).ExitCode);
        var first = new FilePreferenceStore(files.Folder).GetInt("player_playtime", -1);
        Assert.Equal(0, ProgramRun.Start(args).ExitCode);
        var second = new FilePreferenceStore(files.Folder).GetInt("player_playtime", -1);

        Assert.InRange(first, 20, 22);
        Assert.InRange(second, first + 20, first + 22);
    }

    [Fact]
    public void Damaged_authored_data_stops_the_start_with_a_message_and_writes_no_save()
    {
        using var files = new TempFiles();
        var data = Path.Combine(AppContext.BaseDirectory, "data", "scene.json");
        var original = File.ReadAllText(data);
        ProgramRun run;
        try
        {
            File.WriteAllText(data, "{ \"systems\": [\"NoSuchSystem\"] ");
            run = ProgramRun.Start("--headless", "--seconds", "2", "--data-dir", files.Folder);
        }
        finally
        {
            File.WriteAllText(data, original);
        }
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("scene.json", run.Errors);
        Assert.Empty(Directory.GetFiles(files.Folder));
    }

    [WindowFact]
    public void The_window_shows_the_heads_up_panel_with_the_starting_money()
    {
        using var files = new TempFiles();
        var shot = files.File("start.png");

        var run = ProgramRun.Start("--data-dir", files.Folder, "--screenshot", shot, "--at", "5");

        Assert.Equal(0, run.ExitCode);
        var picture = Frame.Load(shot);
        Assert.True(picture.DistinctColours > 20, "the window looks blank");
        var coinArea = picture.Count(c => c.R > 200 && c.G > 150 && c.B < 120);
        Assert.True(coinArea > 100, "no coin icon on the panel");
        var coin = picture.CentreOf(c => c.R > 200 && c.G > 150 && c.B < 120)!.Value;
        Assert.True(coin.Y < picture.Height / 10f && coin.X < picture.Width / 3f, $"the coin is at {coin}, not on the panel's left");
        Assert.True(new FilePreferenceStore(files.Folder).HasKey("player_money"), "the quit save is missing");
    }
}
