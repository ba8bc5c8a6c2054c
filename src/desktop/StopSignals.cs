using System.Runtime.InteropServices;

namespace Cloudstep.Desktop;

/// <summary>Turns the system's requests to end the process into a request to the frame loop, so that the game ends saved.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly CancellationTokenSource stop = new();
    private readonly PosixSignalRegistration[] registrations;

    public StopSignals() => registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public CancellationToken Token => stop.Token;

    // The token's source is left to the collector: a signal may be on its way to it even now.
    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second Ctrl+C is the way out of a game that hangs.
        context.Cancel = !(signal == PosixSignal.SIGINT && stop.IsCancellationRequested);
        stop.Cancel();
    });
}
