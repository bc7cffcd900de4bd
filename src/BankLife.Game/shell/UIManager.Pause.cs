using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>What holds the clock now, as the main screen's time readout tells it.</summary>
public enum 时钟状态
{
    /// <summary>The hours go by: one a second, two at double speed.</summary>
    走动,
    /// <summary>The player paused it from the main screen (Space or 暂停).</summary>
    暂停,
    /// <summary>A screen that holds the clock is shown (<see cref="ScreenStack.HoldingScreen"/>).</summary>
    界面,
    /// <summary>The clock is stopped: an ad is playing, or no game is in play.</summary>
    停止,
}

/// <summary>
/// The player's own pause: while it is on, every tick of the clock does nothing, exactly as under a screen that
/// holds the clock. It is never saved and changes nothing else; leaving the game for the start screen lifts it.
/// </summary>
public sealed partial class UIManager
{
    public const string 暂停按钮文字 = "暂停";
    public const string 继续按钮文字 = "继续";

    /// <summary>The pause button on the main screen; its caption says what a press does next.</summary>
    public Button? 暂停按钮 { get; set; }

    public bool 已暂停 { get; private set; }

    /// <summary>Pauses the clock, or lets it go on again.</summary>
    public void 切换暂停() => 设为暂停(!已暂停);

    private void 设为暂停(bool paused)
    {
        if (paused != 已暂停)
        {
            已暂停 = paused;
            SceneChanges.Touch();
        }

        暂停按钮?.Caption = paused ? 继续按钮文字 : 暂停按钮文字;
    }

    /// <summary>What holds the clock now, the most telling first: an ad or no game, then the player's pause, then a screen.</summary>
    public 时钟状态 时钟状态 =>
        !时间流逝中 ? 时钟状态.停止
        : 已暂停 ? 时钟状态.暂停
        : screens.ClockHeld ? 时钟状态.界面
        : 时钟状态.走动;
}
