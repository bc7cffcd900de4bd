using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace BankLife.Desktop.Tests.Trimmed;

/// <summary>
/// Runs the window tests of this program one after another as the test platform would: every public method marked
/// as a fact or a theory (each row of its data), its class made anew for it (given an output when it asks for one)
/// and disposed after it; a test skipped by its own check counts as skipped. Nothing runs in parallel: the window
/// and Myra's environment are one per process.
/// </summary>
public static class TestRunner
{
    /// <summary>A test still running after this long has hung: the run names it and ends.</summary>
    private static readonly TimeSpan Hung = TimeSpan.FromMinutes(10);

    /// <param name="names">
    /// Runs only the tests whose class and method name contains one of these (all when none is given), less those
    /// whose name contains one given with a minus sign in front ("-EveryScreenTests").
    /// </param>
    /// <returns>0 when every test ran and passed; 1 when one failed, was skipped or none matched.</returns>
    public static int Run(IReadOnlyList<string> names)
    {
        var left = names.Where(name => name.StartsWith('-')).Select(name => name[1..]).ToList();
        var chosen = names.Where(name => !name.StartsWith('-')).ToList();
        var tests = Discover()
            .Where(test => chosen.Count == 0 || chosen.Any(name => test.Name.Contains(name, StringComparison.Ordinal)))
            .Where(test => !left.Any(name => test.Name.Contains(name, StringComparison.Ordinal)))
            .ToList();
        int passed = 0, failed = 0, skipped = 0;
        var clock = Stopwatch.StartNew();
        foreach (var test in tests)
        {
            var (outcome, message, output, took) = RunOne(test);
            var line = string.Create(CultureInfo.InvariantCulture, $"[{outcome}] {test.Name} ({took.TotalSeconds:0.0} s)");
            switch (outcome)
            {
                case Outcome.Pass:
                    passed++;
                    Console.WriteLine(line);
                    break;
                case Outcome.Skip:
                    skipped++;
                    Console.WriteLine(line + ": " + message);
                    break;
                default:
                    failed++;
                    Console.WriteLine(line);
                    Console.WriteLine(message);
                    if (output.Length > 0)
                    {
                        Console.WriteLine("  output:");
                        Console.WriteLine(output);
                    }

                    break;
            }
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{passed} passed, {failed} failed, {skipped} skipped in {clock.Elapsed.TotalSeconds:0} s"));
        if (tests.Count == 0)
        {
            Console.WriteLine("no test matched " + string.Join(", ", names));
        }

        return failed == 0 && skipped == 0 && tests.Count > 0 ? 0 : 1;
    }

    private enum Outcome
    {
        Pass,
        Fail,
        Skip,
    }

    private sealed record Test(string Name, Type Class, MethodInfo Method, object?[] Arguments, string? SkipReason);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The program's own assembly, the tests, is kept whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The program's own assembly, the tests, is kept whole.")]
    private static IEnumerable<Test> Discover()
    {
        foreach (var type in typeof(TestRunner).Assembly.GetTypes().Where(t => t is { IsClass: true, IsAbstract: false, IsPublic: true }).OrderBy(t => t.FullName, StringComparer.Ordinal))
        {
            foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance).OrderBy(m => m.Name, StringComparer.Ordinal))
            {
                if (method.GetCustomAttribute<FactAttribute>() is not { } fact)
                {
                    continue;
                }

                var name = type.FullName + "." + method.Name;
                var rows = method.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(method)).ToList();
                if (fact is not TheoryAttribute)
                {
                    yield return new Test(name, type, method, [], fact.Skip);
                    continue;
                }

                foreach (var row in rows)
                {
                    yield return new Test(name + "(" + string.Join(", ", row.Select(Show)) + ")", type, method, row, fact.Skip);
                }
            }
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "The program's own assembly, the tests, is kept whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The program's own assembly, the tests, is kept whole.")]
    private static (Outcome Outcome, string Message, string Output, TimeSpan Took) RunOne(Test test)
    {
        if (test.SkipReason is not null)
        {
            return (Outcome.Skip, test.SkipReason, "", TimeSpan.Zero);
        }

        var output = new TestOutput();
        var clock = Stopwatch.StartNew();
        using var watch = new Timer(_ =>
        {
            Console.WriteLine("[HUNG] " + test.Name + " has run for " + Hung.TotalMinutes + " minutes");
            Console.WriteLine(output.Text);
            Environment.Exit(1);
        }, null, Hung, Timeout.InfiniteTimeSpan);
        try
        {
            var instance = test.Class.GetConstructor([typeof(ITestOutputHelper)]) is { } withOutput
                ? withOutput.Invoke([output])
                : Activator.CreateInstance(test.Class)!;
            try
            {
                var result = test.Method.Invoke(instance, Arguments(test));
                (result as Task)?.GetAwaiter().GetResult();
            }
            finally
            {
                (instance as IDisposable)?.Dispose();
            }

            return (Outcome.Pass, "", output.Text, clock.Elapsed);
        }
        catch (Exception error)
        {
            var inner = Unwrap(error);
            return inner is Xunit.SkipException skip
                ? (Outcome.Skip, skip.Message, output.Text, clock.Elapsed)
                : (Outcome.Fail, inner.ToString(), output.Text, clock.Elapsed);
        }
    }

    /// <summary>A theory's row converted to the method's parameters, as the test platform does for numbers and enums.</summary>
    private static object?[] Arguments(Test test)
    {
        var parameters = test.Method.GetParameters();
        var arguments = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var value = i < test.Arguments.Length ? test.Arguments[i] : parameters[i].DefaultValue;
            var type = Nullable.GetUnderlyingType(parameters[i].ParameterType) ?? parameters[i].ParameterType;
            arguments[i] = value is null || type.IsInstanceOfType(value) ? value
                : type.IsEnum ? Enum.ToObject(type, value)
                : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        }

        return arguments;
    }

    private static Exception Unwrap(Exception error) =>
        error is TargetInvocationException { InnerException: { } inner } ? Unwrap(inner)
        : error is AggregateException { InnerExceptions.Count: 1 } aggregate ? Unwrap(aggregate.InnerExceptions[0])
        : error;

    private static string Show(object? value) => value switch
    {
        null => "null",
        string text => "\"" + text + "\"",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
