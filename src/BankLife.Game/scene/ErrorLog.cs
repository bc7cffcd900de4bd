namespace BankLife.Game;

/// <summary>Writes a handler's unexpected failure to errors.log in the data directory, so the game can go on.</summary>
public sealed class ErrorLog(string dataDirectory)
{
    public string Path { get; } = System.IO.Path.Combine(dataDirectory, "errors.log");

    public int Count { get; private set; }

    public void Write(Exception error)
    {
        Count++;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            File.AppendAllText(Path, DateTime.UtcNow.ToString("u", System.Globalization.CultureInfo.InvariantCulture) + " " + error + Environment.NewLine);
        }
        catch (IOException)
        {
            // Nowhere to write it: the game still goes on.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
