using BankLife.Desktop.Input;
using Xunit.Sdk;

namespace BankLife.Desktop.Tests.Trimmed;

/// <summary>
/// The assertions compare two collections through a generic method made at run time for the type of their elements;
/// compiled ahead of time, that method exists only for the element types named somewhere in the program. These are
/// the value types whose collections the window tests compare (a new one fails its test with "missing native code"
/// and the name of the method or type to add here, or to ComparedCollections.rd.xml for a type made by reflection).
/// </summary>
internal static class ComparedCollections
{
    /// <summary>Never called: naming the methods is what makes their code.</summary>
    public static void Name()
    {
        _ = CollectionTrackerExtensions.AsTracker(Array.Empty<int>());
        _ = CollectionTrackerExtensions.AsTracker(Array.Empty<KeyPress>());
    }
}
