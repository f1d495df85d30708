namespace Hivefall.Content.Screens;

/// <summary>Reads the name of the method that a control calls from the source text of its handler.</summary>
public static class HandlerName
{
    /// <summary>"Resume" from <c>ui.Resume</c>, and from <c>() => Find().Resume(true)</c>.</summary>
    public static string From(string expression)
    {
        var code = expression.AsSpan().TrimEnd("; }\r\n");
        for (var depth = 0; !code.IsEmpty && (depth > 0 || code[^1] == ')'); code = code[..^1])
            depth += code[^1] switch { ')' => 1, '(' => -1, _ => 0 };

        var start = code.Length;
        while (start > 0 && (char.IsLetterOrDigit(code[start - 1]) || code[start - 1] == '_')) start--;
        return code[start..].ToString();
    }
}
