using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The screens around the game proper: start, character creation, opening notice, settings and rename.</summary>
public sealed partial class UIManager
{
    public const string 国家特性说明 = "提示：每个国家的银行货币业务不同，出于当前版本游戏体验建议您选择C国";
    public const int 改名价格 = 50000;

    /// <summary>What starting or continuing a game writes into the log.</summary>
    public const string 欢迎文本 = "";

    private readonly ISystemShell shell;
    private readonly GameSettings settings;

    public readonly Panel 开始界面 = new(WidgetNames.UI.开始界面, shown: true);

    public readonly Panel 角色创建界面 = new(WidgetNames.UI.角色创建界面);
    public readonly InputField 角色创建界面_玩家姓氏输入框 = new(WidgetNames.UI.角色创建界面_玩家姓氏输入框) { MaxLength = NameLength.Surname };
    public readonly InputField 角色创建界面_玩家名称输入框 = new(WidgetNames.UI.角色创建界面_玩家名称输入框) { MaxLength = NameLength.GivenName };
    public readonly InputField 角色创建界面_银行名称输入框 = new(WidgetNames.UI.角色创建界面_银行名称输入框) { MaxLength = NameLength.BankName };
    public readonly Dropdown 角色创建界面_国家选择框 = new(WidgetNames.UI.角色创建界面_国家选择框, [.. 国家表.全部.Select(country => country.名称)]);
    public readonly TextLabel 角色创建界面_国家特性 = new(WidgetNames.UI.角色创建界面_国家特性);
    public readonly TextLabel 角色创建界面_名称输入预览 = new(WidgetNames.UI.角色创建界面_名称输入预览);

    public readonly Panel 开局提示界面 = new(WidgetNames.UI.开局提示界面);

    public readonly Panel 设置界面 = new(WidgetNames.UI.设置界面);
    public readonly AudioSource 音乐播放器 = new(WidgetNames.UI.音乐播放器, "music", loop: true);
    public readonly AudioSource 音效播放器 = new(WidgetNames.UI.音效播放器, "click", loop: false);
    public readonly Slider 音乐音量滑动条 = new(WidgetNames.UI.音乐音量滑动条, value: GameSettings.默认音乐音量);
    public readonly Slider 音效音量滑动条 = new(WidgetNames.UI.音效音量滑动条, value: GameSettings.默认音效音量);

    /// <summary>The colours of a rise and a fall on the charts, in the order of <see cref="涨跌配色"/>.</summary>
    public readonly Dropdown 设置界面_涨跌颜色选择框 = new(WidgetNames.UI.设置界面_涨跌颜色选择框, "红涨绿跌", "绿涨红跌", "蓝涨橙跌");

    /// <summary>Shown while the settings file the game started with could not be read whole: what fell back to its default.</summary>
    public readonly TextLabel 设置界面_设置文件提示 = new(WidgetNames.UI.设置界面_设置文件提示);

    public 涨跌配色 涨跌配色 => (涨跌配色)Math.Clamp(设置界面_涨跌颜色选择框.Value, 0, 2);

    public readonly Panel 修改名称界面 = new(WidgetNames.UI.修改名称界面);
    public readonly InputField 修改名称界面_姓氏输入框 = new(WidgetNames.UI.修改名称界面_姓氏输入框) { MaxLength = NameLength.Surname };
    public readonly InputField 修改名称界面_名称输入框 = new(WidgetNames.UI.修改名称界面_名称输入框) { MaxLength = NameLength.GivenName };

    private string 名称预览文本() =>
        "玩家名称：" + 角色创建界面_玩家姓氏输入框.Text + 角色创建界面_玩家名称输入框.Text + "\r\n银行名称预览：" + 角色创建界面_银行名称输入框.Text;

    /// <summary>The question before a new game while a saved game exists: only the new game's first save replaces it.</summary>
    public const string 新游戏覆盖存档提示 = "您已有一个存档！\r\n新游戏保存后将覆盖原有存档，确定开始新游戏吗？";

    /// <summary>New game: with a saved game on disk the player is asked first, since the new game's saves replace it.</summary>
    public void 新游戏()
    {
        if (CunDangManager.Instance.存档存在)
        {
            GmManager.Instance.显示提示界面(新游戏覆盖存档提示, 新游戏逻辑);
            return;
        }

        新游戏逻辑();
    }

    /// <summary>Opens the creation screen; nothing of the game or the save changes yet.</summary>
    public void 新游戏逻辑()
    {
        生成黑色转场();
        角色创建界面.SetActive(true);
        开始界面.SetActive(false);
        选择国家();
        角色创建界面_名称输入预览.Text = 名称预览文本();
        GmManager.Instance.日志内容文本.Text = 欢迎文本;
    }

    public void 选择国家()
    {
        if (国家表.查找(角色创建界面_国家选择框.Value) is not null)
        {
            角色创建界面_国家特性.Text = 国家特性说明;
        }
    }

    public void 继续游戏()
    {
        CunDangManager.Instance.读取存档();
        GmManager.Instance.日志内容文本.Text = 欢迎文本;
    }

    public void 退出游戏() => shell.Quit();

    public void 加入玩家群() => shell.OpenUrl(settings.玩家群链接);

    public void 角色创建界面_输入预览() => 角色创建界面_名称输入预览.Text = 名称预览文本();

    public void 角色创建界面_返回()
    {
        生成黑色转场();
        开始界面.SetActive(true);
        角色创建界面.SetActive(false);
    }

    public void 角色创建界面_创建()
    {
        if (角色创建界面_玩家名称输入框.Text.Length == 0 || 角色创建界面_玩家姓氏输入框.Text.Length == 0
            || 角色创建界面_银行名称输入框.Text.Length == 0)
        {
            弹出提示("输入框不可为空！");
            return;
        }

        生成黑色转场();
        GmManager.Instance.日志内容文本.Text = 欢迎文本;
        游戏主界面.SetActive(true);
        角色创建界面.SetActive(false);
        PlayerManager.Instance.初始化所有数据();
        时间速度 = 1;
        启用时间流逝();
        开局提示界面.SetActive(true);
    }

    public void 关闭开局提示界面() => 开局提示界面.SetActive(false);

    public void 控制设置界面显示() => 切换(设置界面);

    public void 设置界面_回到主界面() =>
        GmManager.Instance.显示提示界面("请确保您的存档已经保存在点击确定！", 设置界面_回到主界面逻辑);

    public void 设置界面_回到主界面逻辑()
    {
        生成黑色转场();
        回到开始界面();
        停止时间流逝();
    }

    public void 设置界面_调节音量()
    {
        音乐播放器.Volume = 音乐音量滑动条.Value;
        音效播放器.Volume = 音效音量滑动条.Value;
    }

    public void 控制修改名称界面显示() => 切换(修改名称界面);

    public void 修改名称界面_修改()
    {
        if (改名输入为空())
        {
            return;
        }

        var player = PlayerManager.Instance;
        if (player.C币 < 改名价格)
        {
            弹出提示("您的C币不足5万！");
            return;
        }

        player.扣除货币(货币代码.C币, 改名价格, 账目.修改姓名);
        改用新名字();
        弹出提示("姓名修改成功！花费了C币5万元...");
        控制修改名称界面显示();
    }

    public void 修改名称界面_免费修改()
    {
        if (改名输入为空())
        {
            return;
        }

        PlayerManager.Instance.播放广告5();
    }

    /// <summary>Both renames refuse an empty surname or given name with the same notice.</summary>
    private bool 改名输入为空()
    {
        if (修改名称界面_姓氏输入框.Text.Length > 0 && 修改名称界面_名称输入框.Text.Length > 0)
        {
            return false;
        }

        弹出提示("输入框不可为空！");
        return true;
    }

    /// <summary>Takes the rename screen's two inputs as the player's new name.</summary>
    public void 改用新名字()
    {
        var player = PlayerManager.Instance;
        player.姓氏 = 修改名称界面_姓氏输入框.Text;
        player.名称 = 修改名称界面_名称输入框.Text;
        player.姓名 = player.姓氏 + player.名称;
    }

    /// <summary>The toggle every screen button uses: fade, then hide the panel when shown, else show it.</summary>
    public void 切换(Panel panel)
    {
        生成黑色转场();
        panel.Toggle();
    }
}
