namespace BankLife.Platform.Net;

/// <summary>
/// A date source made the first time the date is asked. Reading a web address and making an HTTP client take longer
/// than the rest of the scene, and most starts of the game never ask for the date: they wait until the player signs in.
/// </summary>
public sealed class DeferredDateSource(Func<INetworkDateSource> create) : INetworkDateSource
{
    private readonly Lazy<INetworkDateSource> source = new(create);

    public Task<NetworkDate> FetchAsync(CancellationToken cancellation = default) => source.Value.FetchAsync(cancellation);
}
