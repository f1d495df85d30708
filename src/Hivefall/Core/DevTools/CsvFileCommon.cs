/*
 * Keeps the special characters in one array, where Delimiter and Quote are two of the slots, so
 * setting either also changes what a writer looks for when it escapes.
 */
namespace Hivefall.Core.DevTools;

/// <summary>The characters that mean something in a comma-separated table.</summary>
public abstract class CsvFileCommon
{
    const int DelimiterIndex = 0;
    const int QuoteIndex = 1;

    public char Delimiter { get => SpecialChars[DelimiterIndex]; set => SpecialChars[DelimiterIndex] = value; }
    public char Quote { get => SpecialChars[QuoteIndex]; set => SpecialChars[QuoteIndex] = value; }

    protected char[] SpecialChars { get; } = [',', '"', '\r', '\n'];
}
