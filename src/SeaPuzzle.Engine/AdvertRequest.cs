namespace SeaPuzzle.Engine;

/// <summary>What a load asks for; no options are needed yet.</summary>
public sealed class AdvertRequest
{
}
