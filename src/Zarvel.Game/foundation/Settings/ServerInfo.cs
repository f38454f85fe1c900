/*
 * Holds a server's name, address and port as text, stored exactly as given, so the user of Port
 * must parse it.
 */
namespace Zarvel.Base;

/// <summary>The address of a server.</summary>
public sealed class ServerInfo
{
    public string Name = "请修改";
    public string IP = "192.168.0.1";
    public string Port = "65535";

    public string GetName => Name;
    public string GetIP => IP;
    public string GetPort => Port;

    public void SetName(string name) => Name = name;

    public void SetIP(string ip) => IP = ip;

    public void SetPort(string port) => Port = port;
}
