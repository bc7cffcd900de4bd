namespace BankLife.Platform.Net;

/// <summary>
/// What asking the network for today's date gave: a date (the minimum date-time when the answer carried no Date
/// header), or no answer at all, which leaves the game's date as it was.
/// </summary>
public readonly record struct NetworkDate(bool Answered, DateTime Date)
{
    /// <summary>No network, a timeout, an error status or a date that could not be read.</summary>
    public static NetworkDate Failed => default;

    public static NetworkDate Of(DateTime date) => new(true, date);
}

/// <summary>Asks a web site for today's date. The answer comes off the frame loop; the caller waits for it by frames.</summary>
public interface INetworkDateSource
{
    Task<NetworkDate> FetchAsync(CancellationToken cancellation = default);
}
