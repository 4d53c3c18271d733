namespace Velmora.Desktop.Tests;

public sealed class FatalErrorTests
{
    [Theory]
    [InlineData("Index was outside the bounds of the array.")]
    [InlineData("first line\nsecond line\r\nthird line")]
    public void A_fault_that_escaped_every_guard_ends_in_one_short_line_and_its_own_exit_code(string message)
    {
        Exception fault;
        try
        {
            throw new IndexOutOfRangeException(message);
        }
        catch (IndexOutOfRangeException e)
        {
            fault = e;
        }
        var console = new StringWriter();

        var exitCode = FatalError.Handle(fault, host: null, console);

        Assert.Equal(ExitCodes.UnexpectedError, exitCode);
        var line = Assert.Single(console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Velmora stopped after an unexpected error (IndexOutOfRangeException: ", line);
        Assert.Contains("Your saved game is kept.", line);
        Assert.DoesNotContain(" at ", line);
    }
}
