using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>A view of one scene widget: it reads the widget every frame and feeds the player's input back into it.</summary>
public interface IBinding
{
    SceneWidget Scene { get; }
    MyraWidget View { get; }

    /// <summary>Brings the view up to date; called every frame while its screen is shown.</summary>
    void Sync();
}
