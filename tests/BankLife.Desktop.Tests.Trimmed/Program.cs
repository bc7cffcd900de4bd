// The window tests, compiled as the release compiles the game; the names given run only the tests that contain one.
return BankLife.Desktop.Tests.Trimmed.TestRunner.Run(args);
