using System.ComponentModel;
using System.Diagnostics;

namespace Zelko.Tests;

/// <summary>
/// The Socket.IO 4 server and client from npm, installed once into the test output, and node scripts that use them.
/// A script prints what it sees, one line at a time, and is stopped with the test. Without node and npm the tests fail
/// and say so.
/// </summary>
public sealed class ReferenceSocketIo
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "reference-socket.io");
    private static readonly string[] Packages = ["socket.io", "socket.io-client"];
    private static readonly TimeSpan InstallLimit = TimeSpan.FromMinutes(3);

    public ReferenceSocketIo()
    {
        if (Packages.All(name => File.Exists(Path.Combine(Folder, "node_modules", name, "package.json"))))
            return;
        Directory.CreateDirectory(Folder);
        // A folder of its own, so that npm looks for no project above it.
        File.WriteAllText(Path.Combine(Folder, "package.json"), """{ "private": true }""");
        using var npm = Launch("npm", ["install", "--no-audit", "--no-fund", .. Packages.Select(name => $"{name}@4")]);
        var output = npm.StandardOutput.ReadToEndAsync();
        var errors = npm.StandardError.ReadToEndAsync();
        if (!npm.WaitForExit(InstallLimit) || npm.ExitCode != 0)
            throw new InvalidOperationException($"npm could not install Socket.IO 4: {output.Result}{errors.Result}");
    }

    /// <summary>Runs a script in the folder where its packages are.</summary>
    public Script Run(string name, string source, params string[] arguments)
    {
        var path = Path.Combine(Folder, $"{name}.js");
        File.WriteAllText(path, source);
        return new Script(Launch("node", [path, .. arguments]));
    }

    private static Process Launch(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            WorkingDirectory = Folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        arguments.ToList().ForEach(start.ArgumentList.Add);
        try
        {
            return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        }
        catch (Win32Exception missing)
        {
            throw new InvalidOperationException(
                $"The tests against the reference Socket.IO need node and npm on the path ({missing.Message}). "
                    + "The CI script installs them; elsewhere, install Node.js with npm.",
                missing
            );
        }
    }

    public sealed class Script : IDisposable
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

        private readonly Process process;
        private readonly List<string> lines = [];

        internal Script(Process process)
        {
            this.process = process;
            process.OutputDataReceived += (_, line) => Add(line.Data);
            process.ErrorDataReceived += (_, line) => Add(line.Data is null ? null : $"error: {line.Data}");
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        /// <summary>What the script has printed so far, its errors included.</summary>
        public IReadOnlyList<string> Lines
        {
            get
            {
                lock (lines)
                    return [.. lines];
            }
        }

        /// <summary>Waits for a line that starts so, doing the work in between, and returns the rest of it.</summary>
        public string Await(string start, Action? between = null)
        {
            for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(5))
            {
                if (Lines.FirstOrDefault(line => line.StartsWith(start, StringComparison.Ordinal)) is { } said)
                    return said[start.Length..].Trim();
                if (waited.Elapsed > Patience)
                    throw new TimeoutException(
                        $"The script did not say \"{start}\"; it said: {string.Join(" | ", Lines)}"
                    );
                between?.Invoke();
            }
        }

        public void Dispose()
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }

        private void Add(string? line)
        {
            if (line is null)
                return;
            lock (lines)
                lines.Add(line);
        }
    }
}
