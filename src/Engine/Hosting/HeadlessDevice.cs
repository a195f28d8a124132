namespace NitroRibbon.Engine.Hosting;

/// <summary>A device that only remembers what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public List<HapticPattern> Vibrations { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public void Vibrate(HapticPattern pattern) => Vibrations.Add(pattern);

    public void OpenLink(Uri address) => OpenedLinks.Add(address);
}
