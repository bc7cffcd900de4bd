using BankLife.Platform.UI;

namespace BankLife.Game.Tests.City;

/// <summary>A new game standing on the city map, with no notice left from getting there.</summary>
public static class CityFixture
{
    public static TestScene InTheCity(int country = 0)
    {
        var game = new TestScene().StartNewGame(country);
        game.Scene.XingDong.控制行动界面显示();
        ClearNotices(game);
        return game;
    }

    /// <summary>Lets every notice on screen expire, so the next assertion sees only what comes after.</summary>
    public static void ClearNotices(TestScene game)
    {
        foreach (var notice in game.UI.高级画布.Children.ToArray())
        {
            notice.Destroy();
        }
    }

    /// <summary>Types into a field as a player would and returns the field, for one-line arrange steps.</summary>
    public static InputField Typed(this InputField field, string text)
    {
        field.Type(text);
        return field;
    }
}
