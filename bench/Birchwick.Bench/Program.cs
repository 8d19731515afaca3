/*
 * Lets the command line choose which of this assembly's benchmarks run.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Birchwick.Bench.BoardRulesBenchmark).Assembly).Run(args);
