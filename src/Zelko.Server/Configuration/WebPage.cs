/*
 * Renders one titled page of plain paragraphs as a complete HTML document with inline styles,
 * built anew on each read of Html.
 */
using System.Net;

namespace Zelko.Server.Configuration;

/// <summary>A page that the game opens in the player's browser.</summary>
internal sealed record WebPage(string Slug, string Title, params string[] Paragraphs)
{
    public string Path => $"pages/{Slug}";

    /// <summary>
    /// The two dollar signs make only double braces insert values, so the single braces of the CSS
    /// stay literal. The title and paragraphs are encoded, so markup in them shows as text.
    /// </summary>
    public string Html =>
        $$"""
            <!doctype html>
            <html lang="en">
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width">
            <title>{{WebUtility.HtmlEncode(Title)}} - ZELKO</title>
            <style>
              body { max-width: 40rem; margin: 12vh auto; padding: 0 1.5rem; background: #131313; color: #b2b2b2;
                     font: 1.1rem/1.6 Inter, system-ui, sans-serif }
              header { color: #e5ad0f; font-weight: 800; font-style: italic; letter-spacing: .3em }
              h1 { margin-top: .2em; padding-bottom: .4em; border-bottom: 1px solid #3d3d3d; color: #fff; font-style: italic }
            </style>
            <header>ZELKO</header>
            <h1>{{WebUtility.HtmlEncode(Title)}}</h1>
            {{string.Concat(Paragraphs.Select(text => $"<p>{WebUtility.HtmlEncode(text)}</p>"))}}
            </html>
            """;
}
