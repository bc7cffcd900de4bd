namespace BankLife.Tools;

/// <summary>
/// What the random player types into input fields: texts that have broken number and name handling elsewhere,
/// next to ordinary names and amounts so that creating a character and paying in still succeed now and then.
/// </summary>
public static class HostileTexts
{
    public static readonly IReadOnlyList<string> All =
    [
        "",
        " ",
        "   ",
        "abc",
        "+5",
        "-0",
        "-5",
        "0",
        "9223372036854775807",
        "-9223372036854775808",
        "9223372036854775808",
        "１２",
        "1" + new string('0', 30),
        new string('银', 10_000),
        "\0",
        "\t\r\n\u0007\u001b",
        "\uD83D",
        "王\uDC00",
        // Ordinary input, so that the game goes on past its first screen.
        "王",
        "小明",
        "天天银行",
        "1",
        "150",
        "5000",
        "100000",
    ];
}
