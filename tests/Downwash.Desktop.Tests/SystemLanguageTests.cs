/*
 * Pins the order in which SystemLanguage.From consults the variables: LANGUAGE, LC_ALL,
 * LC_MESSAGES, then LANG, with empty ones passed over.
 */
using Downwash.Desktop;

namespace Downwash.Tests;

public class SystemLanguageTests
{
    [Theory]
    [InlineData("LANG=tr_TR.UTF-8", "turkish")]
    [InlineData("LANG=de_DE LC_MESSAGES=ja_JP LC_ALL=", "japanese")]
    [InlineData("LC_ALL=C LANG=fr_FR", "english")]
    [InlineData("LANGUAGE=nl:pt_BR:en LC_ALL=ru_RU", "portuguese")]
    [InlineData("LANGUAGE=de", "german")]
    [InlineData("LANGUAGE=de LANG=C.UTF-8", "german")]
    [InlineData("LANGUAGE= LC_MESSAGES=zh_CN.UTF-8 LANG=ar_EG", "chinese")]
    public void The_strongest_variable_names_the_language(string environment, string language)
    {
        // "LC_ALL=" becomes an empty string, while a variable not listed gives null, so both cases
        // reach the lookup.
        var variables = environment.Split(' ').Select(entry => entry.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        Assert.Equal(language, SystemLanguage.From(name => variables.GetValueOrDefault(name)));
    }
}
