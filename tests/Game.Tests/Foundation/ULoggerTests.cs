/*
 * Checks ULogger's level filter and message formatting by collecting what reaches Log.Written.
 */
namespace Zarvel.Tests;

public class ULoggerTests
{
    [Fact]
    public void TheLogIsSilentUntilRaisedAndThenWritesItsLevelAndAbove() =>
        Fresh.Run(() =>
        {
            List<string> lines = [];
            Log.Written += (kind, text) => lines.Add($"{kind}: {text}");
            // Before LogLv is set, even errors are held back.
            ULogger.Error(0, "silent");

            ULogger.LogLv = ULogger.LogLevel.WARN;
            ULogger.Log(0, "too quiet {0}", 1);
            // Without arguments the text is not treated as a format, so its braces survive.
            ULogger.Warn(0, "{braces} stay", []);
            // An exception argument is unfolded into its own message, then its inner one's.
            ULogger.Error(0, "{0} gave {1}", LocalCode.TIMEOUT, new IOException("outer", new FormatException("inner")));

            Assert.Equal(
                [
                    "Warning: {braces} stay",
                    "Error: TIMEOUT gave System.IO.IOException output:\nouter\n"
                        + "System.IO.IOException internal System.FormatException output:\ninner\n",
                ],
                lines
            );
        });
}
