using SkiaSharp;

namespace NitroRibbon.Engine.Hosting;

public enum HapticPattern { Default, Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact }

/// <summary>What the game may ask of the machine besides showing its frames and playing its sound.</summary>
public interface IDevice
{
    void Vibrate(HapticPattern pattern);

    void OpenLink(Uri address);

    /// <summary>Draws a picture away from the screen. The caller disposes it.</summary>
    SKBitmap Render(DrawList picture, int width, int height);

    /// <summary>Tells the player what must not go unseen and has nowhere else to be said: on the terminal.</summary>
    void Tell(string line);
}
