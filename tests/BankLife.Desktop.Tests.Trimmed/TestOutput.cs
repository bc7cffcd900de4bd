using System.Text;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.Trimmed;

/// <summary>What a test writes to its output, kept to be shown when it fails.</summary>
public sealed class TestOutput : ITestOutputHelper
{
    private readonly StringBuilder text = new();

    public string Text
    {
        get
        {
            lock (text)
            {
                return text.ToString();
            }
        }
    }

    public void WriteLine(string message)
    {
        lock (text)
        {
            text.Append("  ").AppendLine(message);
        }
    }

    public void WriteLine(string format, params object[] args) => WriteLine(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));
}
