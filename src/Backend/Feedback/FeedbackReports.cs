/*
 * Checks the report's texts and then inserts one row, so a report that Require refuses leaves
 * nothing behind.
 */
using System.Text.Json;
using Checkers.Protocol;
using Dapper;

namespace Checkers.Backend;

/// <summary>Keeps players' reports for the operator to read. A report is not tied to an account.</summary>
internal sealed class FeedbackReports(Database database, TimeProvider time)
{
    public async Task<Nothing> StoreAsync(string project, FeedbackReport report)
    {
        Require.Line(project, "project id", 1, 64);
        Require.Text(report.Summary, "summary", 0, 1000);
        foreach (var pair in report.Dimensions.Concat(report.Fields).Concat(report.DeviceMetadata))
        {
            // A JSON list can hold null whatever its element type says, so this comes before Name
            // and Value are read.
            Require.That(pair is not null, "A field is missing.");
            Require.Line(pair.Name, "field name", 1, 64);
            Require.Text(pair.Value, "field value", 0, 10_000);
        }

        // The values go in by position and must keep the order of the table's columns. Of two
        // fields named Description the later fills that column; without one it is empty.
        await database.WriteAsync(sql => sql.ExecuteAsync(
            "INSERT INTO feedback_reports VALUES (@now, @project, @Summary, @description, @json)",
            new
            {
                now = time.StoredNow(),
                project,
                report.Summary,
                description = report.Fields.FindLast(field => field.Name == "Description")?.Value ?? "",
                json = JsonSerializer.Serialize(report, WireJson.Default.FeedbackReport),
            }));
        return new Nothing();
    }
}
