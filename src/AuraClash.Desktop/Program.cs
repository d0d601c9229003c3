/*
 * Turns the command line into one run and its exit code.
 */
using AuraClash.Desktop;

// An export path wins over Headless.
return CommandLine.Run(args, options =>
    options.ExportSoundsPath != null ? SoundExport.Run(options)
    : options.Headless ? HeadlessRunner.Run(options)
    : WindowRunner.Run(options));
