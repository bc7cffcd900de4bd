namespace BankLife.Platform.UI;

/// <summary>
/// A widget prototype that is copied under a container. The copy keeps the template's local placement
/// (the window lays every copy out from the template's name).
/// </summary>
public sealed class Template
{
    private readonly Func<string, Widget> build;

    public Template(string name, Func<string, Widget> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>
    /// A list row: a button at the root with <paramref name="labels"/> empty text labels as its children 0, 1, …;
    /// the game fills the labels and adds the row's click action to each copy.
    /// </summary>
    public static Template ButtonRow(string name, int labels)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(labels);
        return new Template(name, copyName =>
        {
            var row = new Button(copyName);
            for (var i = 0; i < labels; i++)
            {
                row.Add(new TextLabel(copyName + "/" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            }

            return row;
        });
    }

    /// <summary>Builds a fresh copy, named after the template, and adds it under <paramref name="container"/>.</summary>
    public Widget Instantiate(Widget container) => container.Add(build(Name));
}
