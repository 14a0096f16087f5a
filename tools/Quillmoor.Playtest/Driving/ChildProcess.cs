/*
 * Starts a program with both output streams redirected into pipes, which the owner then reads line
 * by line through ReadLine or collects whole through Finish. Run does start, collection and
 * disposal in one call. Disposing kills a program that is still running, so the owner must hold
 * the object for as long as it needs the program.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>Another program, with its output kept from the console. It does not outlive its owner.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errorText;

    public ChildProcess(string program, params string[] arguments)
    {
        process = new Process
        {
            StartInfo = new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
        };
        try
        {
            process.Start();
        }
        catch (Win32Exception)
        {
            throw new StartupException($"This needs {program}, which is not installed.");
        }
        // Reading starts at once, because a program that fills the error pipe would block until
        // someone empties it.
        errorText = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public static Outcome Run(string program, params string[] arguments)
    {
        using var child = new ChildProcess(program, arguments);
        return child.Finish();
    }

    public string? ReadLine() => process.StandardOutput.ReadLine();

    public bool EndsWithin(TimeSpan time) => process.WaitForExit(time);

    public Outcome Finish()
    {
        // Begun before the wait for the same reason; lines already taken by ReadLine are missing
        // from it.
        var output = process.StandardOutput.ReadToEndAsync();
        return EndsWithin(Patience)
            ? new Outcome(process.ExitCode, output.Result.Trim(), errorText.Result.Trim())
            : throw new TimeoutException($"Still waiting for {process.StartInfo.FileName} to end.");
    }

    public void Dispose()
    {
        // Also ends the program when Finish has timed out within Run.
        process.Kill();
        process.Dispose();
    }

    public sealed record Outcome(int ExitCode, string Output, string Errors);
}
