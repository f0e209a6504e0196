namespace SeaPuzzle.Engine;

/// <summary>Answers whether the machine can reach a network.</summary>
public interface INetworkProbe
{
    bool IsReachable();
}
