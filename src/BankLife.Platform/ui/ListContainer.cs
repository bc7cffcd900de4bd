namespace BankLife.Platform.UI;

/// <summary>
/// The parent of a list's rows: the game copies a row template under it for each entry and destroys the copies to
/// rebuild the list. The window draws the rows one under another and scrolls them when they do not fit.
/// </summary>
public sealed class ListContainer : Widget
{
    public ListContainer(string name = "") : base(name)
    {
    }
}
