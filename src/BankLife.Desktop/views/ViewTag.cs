using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// Marks every widget the window creates with the scene widget it draws. The primary view is the one drawing of
/// that scene widget; parts (a caption, a frame, a button's text) belong to it and draw nothing of their own.
/// </summary>
public sealed record ViewTag(SceneWidget Scene, bool Primary);
