/*
 * Parses the arguments, runs the command they name and exits with its code.
 */
using Quillocks.Server;

return await ServerCommands.Create().Parse(args).InvokeAsync();
