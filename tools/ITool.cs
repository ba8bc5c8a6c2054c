using System.CommandLine;

namespace Cloudstep.Tools;

/// <summary>One command of dev.sh. A class that implements this is found by itself.</summary>
internal interface ITool
{
    /// <summary>The command with its options and its action.</summary>
    Command Describe();
}
