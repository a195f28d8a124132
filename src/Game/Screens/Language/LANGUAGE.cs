namespace NitroRibbon.Game.Screens.Language;

/// <summary>The languages that the interface's texts can be translated into.</summary>
public enum LANGUAGE
{
    English, Arabic, French, Spanish, Portuguese, Hindi, Indonesian, Filipino, Turkish, Thai, Malay, Japanese, Vietnamese,
}
