/*
 * Warns wherever code uses a symbol named in an additional file called Reach.txt. At the start of
 * a compilation ReadList turns the list into a dictionary from documentation id to advice, and
 * Check then runs on the operations that name a member. Check takes the member and the types
 * around it from Candidates, in that order, and reports the first one listed. The dictionary is
 * filled before the operation action is registered and only read afterwards, so concurrent calls
 * of Check share it without a lock.
 */
using System;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.IO;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Pelk.Guards;

/// <summary>
/// Refuses a use of the guarded entry points listed in <c>Reach.txt</c>: the static doors to the game's run, its scopes and
/// its time, which only their owners open. The list takes one symbol a line, as its documentation id and then, after a
/// semicolon, what to do instead; <c>//</c> starts a comment.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class ReachAnalyzer : DiagnosticAnalyzer
{
    public const string ListName = "Reach.txt";

    public static readonly DiagnosticDescriptor Reach = new(
        "PK0001",
        "A guarded entry point is reached",
        "'{0}' is guarded: {1}",
        "Reach",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true,
        description: "Only the owner of a guarded entry point, and the callers listed with it, reach it.");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Reach];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            var guarded = ReadList(start.Options.AdditionalFiles, start.CancellationToken);
            // Without entries no operation action is registered, so a project that has no list
            // pays nothing per operation.
            if (guarded.Count == 0)
                return;

            start.RegisterOperationAction(
                operation => Check(operation, guarded),
                OperationKind.Invocation,
                OperationKind.PropertyReference,
                OperationKind.FieldReference,
                OperationKind.EventReference,
                OperationKind.MethodReference,
                OperationKind.ObjectCreation);
        });
    }

    private static Dictionary<string, string> ReadList(ImmutableArray<AdditionalText> files, System.Threading.CancellationToken cancel)
    {
        var guarded = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in files.Where(file => Path.GetFileName(file.Path) == ListName))
        {
            // A file whose text cannot be had is skipped, and its entries guard nothing.
            if (file.GetText(cancel) is not { } text)
                continue;

            foreach (var raw in text.Lines)
            {
                string line = raw.ToString();
                // The comment is cut before the semicolon is sought, so the advice itself cannot
                // hold two slashes.
                int comment = line.IndexOf("//", StringComparison.Ordinal);
                if (comment >= 0)
                    line = line.Substring(0, comment);
                line = line.Trim();
                if (line.Length == 0)
                    continue;

                // Only the first semicolon splits: "T:A.B; use C; or D" gives the id "T:A.B" and
                // the advice "use C; or D".
                int split = line.IndexOf(';');
                string id = split < 0 ? line : line.Substring(0, split).Trim();
                // Assigning through the indexer lets an id listed twice keep its last advice,
                // where Add would throw.
                guarded[id] = split < 0 ? "ask its owner" : line.Substring(split + 1).Trim();
            }
        }

        return guarded;
    }

    private static void Check(OperationAnalysisContext context, Dictionary<string, string> guarded)
    {
        ISymbol? symbol = context.Operation switch
        {
            IInvocationOperation invocation => invocation.TargetMethod,
            IPropertyReferenceOperation property => property.Property,
            IFieldReferenceOperation field => field.Field,
            IEventReferenceOperation @event => @event.Event,
            IMethodReferenceOperation method => method.Method,
            IObjectCreationOperation creation => creation.Constructor,
            _ => null,
        };
        if (symbol is null)
            return;

        foreach (var candidate in Candidates(symbol))
        {
            // The id starts with its kind, as T: for a type or M: for a method, and must match the
            // entry exactly, case included.
            if (candidate.GetDocumentationCommentId() is { } id && guarded.TryGetValue(id, out var instead))
            {
                context.ReportDiagnostic(Diagnostic.Create(
                    Reach, context.Operation.Syntax.GetLocation(), candidate.ToDisplayString(), instead));
                // One operation gives at most one warning; when both a member and its type are
                // listed, the member's advice is the one shown.
                return;
            }
        }
    }

    // The member as used, the member as declared (a generic method's own form), and the types that hold it.
    private static IEnumerable<ISymbol> Candidates(ISymbol symbol)
    {
        yield return symbol;
        if (!SymbolEqualityComparer.Default.Equals(symbol, symbol.OriginalDefinition))
            yield return symbol.OriginalDefinition;
        // Walks outwards through nested types, so an entry for an outer type also guards the
        // members of the types inside it. Base types are not walked: what counts is the type that
        // declares the member.
        for (var type = symbol.ContainingType; type is not null; type = type.ContainingType)
            yield return type.OriginalDefinition;
    }
}
