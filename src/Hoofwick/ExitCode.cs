/*
 * Gives each way of ending the number that Program returns as exit code.
 */
using Hoofwick.Desktop;

namespace Hoofwick;

/// <summary>How the program ended.</summary>
internal enum ExitCode
{
    Success,
    FatalError,
    BadOption,
    /// <summary>
    /// The members after it count on from this value.
    /// </summary>
    NoDisplay = NoDisplayException.ExitCode,
    DataFolderUnusable,
    AlreadyRunning,
}
