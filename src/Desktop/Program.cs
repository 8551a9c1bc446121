using Engine;

namespace Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var (options, error) = CommandLine.Parse(args);
        if (options == null)
        {
            Console.Error.WriteLine($"hydro: {error}");
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        Directory.CreateDirectory(options.DataDir);
        return RunHeadless(options);
    }

    private static int RunHeadless(CommandLine options)
    {
        var host = HeadlessHost.Create(DateTime.UtcNow);
        host.Scene.Application.DataFolder = options.DataDir;
        host.RunSeconds(options.Seconds ?? 1);
        host.Quit();
        return 0;
    }
}
