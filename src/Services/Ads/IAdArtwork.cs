namespace NitroRibbon.Services.Ads;

/// <summary>Draws the house ads. Each call gives a new root node, to be drawn above the game and to take its own input.</summary>
public interface IAdArtwork
{
    Node Draw(AdPlayback playback);

    Node Draw(AdView view);
}
