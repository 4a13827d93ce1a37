using System.Diagnostics;

namespace Kelvrano.Desktop.Tests;

/// <summary>A process that a test started, and that ends with the test.</summary>
public sealed class Child : IDisposable
{
    /// <summary>Only a failing test waits this long. It has to cover a whole race drawn in software on a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <summary>A null in the environment removes that variable.</summary>
    public Child(string program, string[] arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    /// <summary>All of standard error, once the process has ended.</summary>
    public string Errors => errors.WaitAsync(Patience).Result;

    public static void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting for {what}.");
            Thread.Sleep(50);
        }
    }

    public string ReadLine() =>
        process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result
        ?? throw new InvalidOperationException($"{process.StartInfo.FileName} ended: {Errors}");

    public string ReadToEnd() => process.StandardOutput.ReadToEndAsync().WaitAsync(Patience).Result;

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return process.ExitCode;
    }

    /// <summary>Asks the process to end, as the desktop does at log-out, and answers its exit code.</summary>
    public int Terminate()
    {
        using var signal = new Child("sh", ["-c", $"kill {Id}"]);
        signal.WaitForExit();
        return WaitForExit();
    }

    public void AssertEndsWithoutComplaint()
    {
        Assert.Equal(0, Terminate());
        Assert.DoesNotMatch("(?m)^(Warning|Error|Exception):", Errors);
    }

    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
