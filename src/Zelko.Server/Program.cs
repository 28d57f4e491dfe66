/*
 * Runs the server until SIGINT or SIGTERM, then disposes it and exits with 0; unusable arguments
 * give 2 and a failed start gives 1.
 */
using System.Runtime.InteropServices;
using Zelko.Server;

if (CommandLine.Parse(args) is not { } options)
{
    Console.WriteLine(CommandLine.Usage);
    return args is ["--help"] ? 0 : 2;
}

var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
// Registered before the start, so a signal during startup is remembered and the later await
// returns at once.
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

try
{
    await using var server = await LocalServer.StartAsync(
        options with
        {
            MailArrived = mail => Console.WriteLine($"Mail for {mail.To} is in the outbox."),
        }
    );
    Console.WriteLine($"Listening on {server.Address}");
    await stopped.Task;
    return 0;
}
catch (Exception problem) when (problem is IOException or FormatException or InvalidOperationException)
{
    Console.Error.WriteLine($"The server cannot start: {problem.Message}");
    return 1;
}

void Stop(PosixSignalContext signal)
{
    // Prevents the default termination, which would end the process before the server is disposed.
    signal.Cancel = true;
    stopped.TrySetResult();
}
