/*
 * Lets a calling script tell a bad command line from a failed run.
 */
namespace Plattery.Desktop;

public static class ExitCodes
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadCommandLine = 2;
}
