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

    /// <summary>Builds a fresh copy, named after the template, and adds it under <paramref name="container"/>.</summary>
    public Widget Instantiate(Widget container) => container.Add(build(Name));
}
