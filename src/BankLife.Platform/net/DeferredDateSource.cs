namespace BankLife.Platform.Net;

/// <summary>
/// A date source made the first time the date is asked. Reading a web address and making an HTTP client take longer
/// than the rest of the scene, and most starts of the game never ask for the date: they wait until the player signs in.
/// The source is made and asked on the thread pool, never on the caller's thread: the sign-in asks on a frame, and
/// making the client and starting its first request there took that frame 12–19 ms.
/// </summary>
public sealed class DeferredDateSource(Func<INetworkDateSource> create) : INetworkDateSource
{
    private readonly Lazy<INetworkDateSource> source = new(create);

    public Task<NetworkDate> FetchAsync(CancellationToken cancellation = default) =>
        Task.Run(() => source.Value.FetchAsync(cancellation), cancellation);
}
