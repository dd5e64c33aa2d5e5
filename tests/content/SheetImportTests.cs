/*
 * Checks the import of random events from a CSV sheet: how a good sheet is read, how a bad one is
 * refused, and how one is fetched over HTTP. The reader and the loader are called directly, while
 * refusals go through EventsCommand in a temporary folder, so that the packed table can be
 * inspected afterwards.
 */
using System.IO.Compression;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Plumeline.Content.Events;

namespace Plumeline.Tests.Content;

public class SheetImportTests
{
    private const string Header = "event,choice,result,modifier\n";

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void ASheetReadsTheSameOnEverySystem(string lineEnd)
    {
        // The sheet's 0.5 must be read as a half even where the culture writes a comma; the
        // expected "0,5" is only how the interpolation prints it.
        using var comma = new DecimalComma();
        // An empty event cell continues the event above. The two rows without a result key start
        // no new choice, so their modifiers both go to a2: Health -5, then Happiness 1.
        const string Sheet = Header + "a,a1,r1,Money:0.5\n\n,a2,r2,\n,,, Health : -5 ,note\n,skipped,,Happiness:1\n\"b, \"\"c\"\"\nd[Newline]e\",,,\n";

        var events = RandomEventsTableLoader.ReadCSV(Sheet.Replace("\n", lineEnd));

        // Inside the quoted id the comma and the line break become [comma] and [newline], and the
        // doubled quotes vanish.
        Assert.Equal(["a", "b[comma] c[newline]d[newline]e"], events.Select(read => read.Id));
        Assert.Equal(
            ["a1 r1 Money 0,5", "a2 r2 Health -5 Happiness 1"],
            events.SelectMany(read => read.Choices)
                .Select(choice => $"{choice.TextKey} {choice.ResultTextKey} {string.Join(' ', choice.Modifiers.Select(m => $"{m.Type} {m.Value}"))}"));
    }

    [Theory]
    [InlineData("", "The sheet is empty")]
    [InlineData(Header + "a,b,c,\n\na,b,c", "Line 4")]
    [InlineData(Header + "a,b,c,money:1", "Line 2")]
    [InlineData(Header + "a,b,c,1:1", "Line 2")]
    [InlineData(Header + "a,b,c,Money:NaN", "Line 2")]
    [InlineData(Header + ",b,c,", "Line 2")]
    [InlineData(Header + "a,,,\n,,,Money:1", "Line 3")]
    public void ABadSheetNamesItsLineAndLeavesThePackedTable(string sheet, string error)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("random-events.csv"), sheet);
        File.WriteAllText(folder.File("RandomEventsTable.json"), "as it was");

        var exception = Assert.Throws<InvalidDataException>(() => EventsCommand.Run(folder.Path, folder.Path, download: false, csvFile: null));

        Assert.StartsWith(error, exception.Message);
        Assert.Equal("as it was", File.ReadAllText(folder.File("RandomEventsTable.json")));
    }

    [Fact]
    public async Task ADownloadKeepsCookiesAcrossARedirectAndInflatesTheReply()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        await using var service = builder.Build();
        service.MapGet("/spreadsheets/d/doc-1/export", (HttpResponse response, string format, int gid) =>
        {
            // The cookie takes "csv0" from the query to the redirected request, which writes it
            // into the sheet as the event id.
            response.Cookies.Append("ticket", $"{format}{gid}");
            response.Redirect("/file");
        });
        service.MapGet("/file", (HttpRequest request, HttpResponse response) =>
        {
            var body = new MemoryStream();
            using (var writer = new StreamWriter(new ZLibStream(body, CompressionLevel.Optimal)))
            {
                writer.Write($"{Header}{request.Cookies["ticket"]},,,");
            }

            // The body is zlib data whatever was asked for, and this header echoes the request, so
            // the client must ask for deflate alone.
            response.Headers.ContentEncoding = request.Headers.AcceptEncoding;
            return Results.Bytes(body.ToArray());
        });
        await service.StartAsync();

        var events = await Task.Run(() => RandomEventsTableLoader.Load(new SheetAddress(service.Urls.Single(), "doc-1")));

        Assert.Equal("csv0", Assert.Single(events).Id);
    }
}
