/*
 * Checks which language is selected: a valid stored code such as "tc" beats an en-GB device, an
 * invalid one such as "../x" gives way to the device's language, and the outcome is written back
 * to Store.
 */
namespace Zarvel.Tests;

public class LanguageMatcherTests
{
    [Theory]
    [InlineData("ja-JP", null, "jp")]
    [InlineData("zh-Hant-HK", null, "tc")]
    [InlineData("zh-CN", "../x", "cn")]
    [InlineData("fr-FR", "../x", "en")]
    [InlineData("en-GB", "tc", "tc")]
    public void AValidStoredLanguageWinsOverTheDevices(string device, string? stored, string expected) =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().Start(new HeadlessOptions { SystemLanguage = device });
            if (stored is not null)
                Store.SetString("UseLanguage", stored);

            Assert.Equal(expected, LanguageMatcher.SelectLan);
            Assert.Equal(expected, Store.GetString("UseLanguage"));
        });
}
