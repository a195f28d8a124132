namespace NitroRibbon.Game.Foundation.Profile;

/// <summary>A component that shows the release's version, which the profile manager writes into it.</summary>
public interface IVersionLabel
{
    string text { set; }
}
