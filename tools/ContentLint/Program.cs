using Vantorelle.Tools.ContentLint;

// Usage: ContentLint [--root DIR]
//   checks the packaged tables, the start-up configuration and the fonts of a checkout;
//   prints one line per problem and exits 1 when there is any.
string? root = null;
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--root" && i + 1 < args.Length)
    {
        root = args[++i];
    }
    else
    {
        Console.Error.WriteLine("usage: ContentLint [--root DIR]");
        return 2;
    }
}
root ??= RepositoryRoot.Find(Directory.GetCurrentDirectory());
if (root == null)
{
    Console.Error.WriteLine("error: no Vantorelle.slnx above the current folder; pass --root");
    return 2;
}

IReadOnlyList<LintProblem> problems = ContentLinter.Run(ContentSource.FromRepository(root));
foreach (LintProblem problem in problems)
{
    Console.WriteLine(problem);
}
Console.Error.WriteLine(problems.Count == 0 ? "content is clean" : problems.Count + " content problem(s)");
return problems.Count == 0 ? 0 : 1;
