using Microsoft.CodeAnalysis.CSharp;

namespace BankLife.Desktop.Tests.Font;

/// <summary>
/// The texts of the string and character literals of C# source, as the compiler reads them (escapes resolved,
/// comments skipped); an interpolated string gives its text parts.
/// </summary>
public static class SourceLiterals
{
    public static IEnumerable<string> In(string source)
    {
        var root = CSharpSyntaxTree.ParseText(source, new CSharpParseOptions(LanguageVersion.Latest)).GetRoot();
        foreach (var token in root.DescendantTokens())
        {
            switch (token.Kind())
            {
                case SyntaxKind.StringLiteralToken or SyntaxKind.CharacterLiteralToken or SyntaxKind.SingleLineRawStringLiteralToken
                    or SyntaxKind.MultiLineRawStringLiteralToken or SyntaxKind.Utf8StringLiteralToken
                    or SyntaxKind.Utf8SingleLineRawStringLiteralToken or SyntaxKind.Utf8MultiLineRawStringLiteralToken:
                case SyntaxKind.InterpolatedStringTextToken:
                    yield return token.ValueText;
                    break;
            }
        }
    }
}
