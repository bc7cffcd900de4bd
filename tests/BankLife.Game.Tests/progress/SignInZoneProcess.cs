namespace BankLife.Game.Tests.Progress;

/// <summary>
/// <c>dotnet BankLife.Game.Tests.dll sign-in-east</c>, run with TZ naming a zone ahead of UTC: a player who never
/// signed in opens the sign-in with a site that tells the minimum date-time and presses sign in; prints what the
/// game told and exits 1 unless it was the network's notice.
/// </summary>
public static class SignInZoneProcess
{
    public const string Command = "sign-in-east";
    public const string Zone = "Asia/Shanghai";

    public static int Run()
    {
        try
        {
            Assert.True(TimeZoneInfo.Local.BaseUtcOffset > TimeSpan.Zero, TimeZoneInfo.Local.Id + " is not ahead of UTC");
            using var server = new DateServer();
            server.Headers.Add("Date: Mon, 01 Jan 0001 00:00:00 GMT");
            using var game = new TestScene(settings: new GameSettings { 日期网站 = server.Url }).StartNewGame();

            game.OpenSignIn();
            game.Scene.Press(ButtonNames.签到界面_签到);
            Console.Out.WriteLine("told: " + string.Join("|", game.Notices()) + "; today " + game.QianDao.today.ToString("o"));
            Assert.Equal(["网络异常，请检查网络后重试！"], game.Notices());
            Assert.Equal(DateTime.MinValue, game.QianDao.today);
            return 0;
        }
        catch (Exception error)
        {
            Console.Out.WriteLine("failed: " + error.Message);
            return 1;
        }
    }

}
