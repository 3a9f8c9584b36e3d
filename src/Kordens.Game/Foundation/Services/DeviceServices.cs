namespace Kordens.Game.Foundation;

public interface INetwork
{
    bool IsReachable { get; }
}

public interface ILinks
{
    /// <summary>Opens an http or https page in the browser. False for any other address, or none, or no browser.</summary>
    bool Open(string? url);
}

public interface IShare
{
    /// <summary>Offers a file to the player, to send on.</summary>
    void ShareFile(string path);
}
