using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using com.kelvo.popups;
using com.kelvo.tests.architecture;

namespace com.kelvo.tests.popups;

/// <summary>
/// A popup's data names the view that shows it, and the presenter finds that view only among the templates a scene added: one
/// left out shows nothing, and only a line of the log says so.
/// </summary>
public sealed partial class PopupRegistrationTests
{
    [Fact]
    public void EveryViewThatPopupDataNamesIsAddedToAScene()
    {
        var named = typeof(IPopupData).Assembly.GetTypes()
            .Where(type => typeof(IPopupData).IsAssignableFrom(type) && type is { IsAbstract: false, IsInterface: false })
            .Where(type => !type.ContainsGenericParameters)
            .Select(type => (Data: type, View: ViewClassOf(type)))
            .Where(pair => pair.View != null)
            .ToList();
        Assert.True(named.Count > 10, $"Only {named.Count} kinds of popup data name a view: the measure is broken");

        var added = AddedTemplates();
        var missing = named.Where(pair => !added.Contains(pair.View!.Name))
            .Select(pair => $"{pair.Data.Name} names {pair.View!.Name}")
            .ToList();
        Assert.True(missing.Count == 0, "Popup views that no scene adds:\n" + string.Join("\n", missing));
    }

    /// <summary>The view class of a kind of popup data, read from an instance made without its constructor.</summary>
    private static Type? ViewClassOf(Type data)
    {
        var property = data.GetProperty(nameof(IPopupData.ViewClass), BindingFlags.Public | BindingFlags.Instance)
            ?? data.GetInterfaceMap(typeof(IPopupData)).TargetMethods
                .Where(method => method.Name.EndsWith("get_" + nameof(IPopupData.ViewClass), StringComparison.Ordinal))
                .Select(method => data.GetProperties(BindingFlags.NonPublic | BindingFlags.Instance)
                    .FirstOrDefault(candidate => candidate.GetMethod == method))
                .FirstOrDefault();
        return property?.GetValue(RuntimeHelpers.GetUninitializedObject(data)) as Type;
    }

    private static HashSet<string> AddedTemplates()
    {
        var sources = FolderEdges.ClientSources();
        return Directory.GetFiles(sources, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .SelectMany(path => Added().Matches(File.ReadAllText(path)))
            .Select(match => match.Groups["view"].Value)
            .ToHashSet();
    }

    [GeneratedRegex(@"(?:AddPopup|PopupTemplate\.Of)<(?<view>\w+)>|PopupTemplate\.Of\(\(\) => new (?<view>\w+)\(")]
    private static partial Regex Added();
}
