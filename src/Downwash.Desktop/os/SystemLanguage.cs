using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>Finds the language that the user has chosen in the operating system.</summary>
public static class SystemLanguage
{
    private static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The language's English name.</summary>
    public static string Detect() => OperatingSystem.IsWindows() ? NameOf(WindowsLocale()) : From(Environment.GetEnvironmentVariable);

    /// <summary>The first variable that is set decides; "LANGUAGE" may list several, of which the first that the game speaks is taken.</summary>
    public static string From(Func<string, string?> environment) =>
        NameOf(Variables.Select(environment).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "");

    private static string NameOf(string locales) => Languages.NameOf(
        locales.Split(':').Select(locale => locale.Split('_', '-', '.', '@')[0].ToLowerInvariant()).FirstOrDefault(Languages.Codes.Contains) ?? "");

    private static unsafe string WindowsLocale()
    {
        const int LongestName = 85;
        var name = stackalloc char[LongestName];
        return LCIDToLocaleName(GetUserDefaultUILanguage(), name, LongestName, 0) > 0 ? new string(name) : "";
    }

    [DllImport("kernel32")]
    private static extern ushort GetUserDefaultUILanguage();

    [DllImport("kernel32")]
    private static extern unsafe int LCIDToLocaleName(uint locale, char* name, int capacity, uint flags);
}
