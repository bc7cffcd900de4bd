namespace BankLife.Game.Tests.History;

/// <summary>Days of a game played hour by hour, as the clock plays them, with what the player does on some of them.</summary>
public static class HistoryFixture
{
    public static string HistoryPath(TestScene game) => Path.Combine(game.DataDirectory, "Config", ZhangBenManager.历史文件名);

    /// <summary>
    /// Plays <paramref name="days"/> whole days from the hour the clock is at: every hour's tick, an event of 08:00 let
    /// go by, the subsidy's question of midnight turned down, health kept up, and <paramref name="eachDay"/> (given the
    /// day's number, 0 first) at the end of every day.
    /// </summary>
    public static void PlayDays(TestScene game, int days, Action<int>? eachDay = null)
    {
        var scene = game.Scene;
        scene.UI.停止时间流逝();
        for (var day = 0; day < days; day++)
        {
            for (var hour = 0; hour < 24; hour++)
            {
                scene.UI.时间流逝();
                if (scene.SuiJiShiJian.随机事件界面.ActiveSelf)
                {
                    scene.SuiJiShiJian.关闭随机事件();
                }
            }

            scene.Gm.关闭提示界面();
            scene.Player.健康值 = 90;
            eachDay?.Invoke(day);
            scene.Frame(scene.Scheduler.Now);
        }

        scene.UI.启用时间流逝();
    }

    /// <summary>A game of a few weeks whose bank runs on, with the hospital now and then: something under several causes.</summary>
    public static TestScene PlayedGame(int days = 20)
    {
        var game = new TestScene().StartNewGame();
        var city = game.Scene.XingDong;
        PlayDays(game, days, day =>
        {
            if (day == 2)
            {
                city.行动界面_供水公司界面_缴费输入框.Type("300");
                city.行动界面_供水公司界面_缴费();
                city.行动界面_供电公司界面_缴费输入框.Type("1000");
                city.行动界面_供电公司界面_缴费();
            }

            if (day % 5 == 0)
            {
                city.医院_医疗项目选择框.Select(3);
                city.医院界面_医治();
            }
        });
        return game;
    }
}
