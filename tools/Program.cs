/*
 * Offers each ITool as a command and turns a StartException into its message and exit code 1.
 */
using System.CommandLine;
using Cloudstep.Desktop;
using Cloudstep.Tools;

var root = new RootCommand("Cloudstep's developer tools.");
foreach (var tool in Every.Implementing<ITool>())
{
    root.Add(tool.Describe());
}

try
{
    // With the default handler on, the exception would not reach the catch below.
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (StartException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
