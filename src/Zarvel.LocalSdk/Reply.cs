using System.Text.Json;

namespace Zarvel.LocalSdk;

/// <summary>Where the answers to one call go. They arrive in a later frame, in the order in which they were sent.</summary>
internal sealed record Reply(string Receiver, string Target)
{
    public const string Success = "succeed";

    public void Succeed() => Send(new { result = Success });

    public void Fail() => Send(new { result = "fail" });

    public void Send(object answer) => SendText(JsonSerializer.Serialize(answer));

    public void SendText(string text) => App.Post(() => NativeBridge.SendMessage(Receiver, Target, text));

    /// <summary>For an answer that has already waited its turn in <see cref="App.Post"/>.</summary>
    public void SendNow(object answer) => NativeBridge.SendMessage(Receiver, Target, JsonSerializer.Serialize(answer));
}
