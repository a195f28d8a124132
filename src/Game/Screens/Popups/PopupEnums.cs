namespace NitroRibbon.Game.Screens.Popups;

/// <summary>Whether a show switches the element's node on, or makes a new copy of its template.</summary>
public enum SHOWTYPE { Enable, Instantiate }

public enum CLOSETYPE { Disable, Destroy }

/// <summary>The side of the screen that an element slides in from and out to.</summary>
public enum MOVEEFFECT { Custom, FromBelow, FromAbove, FromLeft, FromRight }

public enum EFFECT { Move, Rotate, Scale, Shake, Punch, Fade, Nothing }

/// <summary>When the next step starts: after this one, after this one's delay, or in the next frame.</summary>
public enum ACTIVATETYPE { Sequence, Delay, Continuously }

public enum SHOWIF { DEFAULT, CONDITION }

/// <summary>Whether an element is silent, has one sound for its show and its close, or one for each.</summary>
public enum SOUNDTRIGGER { None, Same, Seperate }

public enum KEEPPOSATINIT { No, Yes }

public enum SAFREAREA { No, Yes }
