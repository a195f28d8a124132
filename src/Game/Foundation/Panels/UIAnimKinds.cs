namespace NitroRibbon.Game.Foundation.Panels;

/// <summary>Where a <see cref="UIAnim"/> panel is in its round of showing and hiding.</summary>
public enum UIAnimStatus { IsHide, IsShowing, IsHiding, IsShow }

public enum AnimType { None, SlideIn, SlideOut, FadeIn, FadeOut }

/// <summary>Where a panel comes from or goes to.</summary>
public enum MovePosition { ParentPosition, TopScreenEdge, RightScreenEdge, BottomScreenEdge, LeftScreenEdge }

/// <summary>The list that a panel joins. Within a list, only one panel at a time may be on its way in.</summary>
public enum NavigationType { None, Screen, Popup }

public delegate void OnStatusChangedDelegate(UIAnimStatus status);
