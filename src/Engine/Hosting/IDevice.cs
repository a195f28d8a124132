namespace NitroRibbon.Engine.Hosting;

public enum HapticPattern { Default, Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact }

/// <summary>What the game may ask of the machine besides pictures and sound.</summary>
public interface IDevice
{
    void Vibrate(HapticPattern pattern);

    void OpenLink(Uri address);
}
