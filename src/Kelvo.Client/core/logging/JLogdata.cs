using Newtonsoft.Json.Linq;

namespace com.kelvo.core;

/// <summary>A label of a batch of log lines.</summary>
public sealed record JKeyValue(string key, string value);

/// <summary>The labels of one batch only, in the order they were added.</summary>
/// <remarks>Its object is a property that the batch reads but only <see cref="Reset"/> replaces.</remarks>
public sealed class JLogDataLabels
{
    public JObject labels { get; private set; } = [];

    /// <summary>Refuses a key that the batch already has.</summary>
    public void AddLabel(string key, string value) => labels.Add(key, value);

    public void AddLabel(JKeyValue label) => AddLabel(label.key, label.value);

    public void Reset() => labels = [];
}

/// <summary>The values of one batch: its time stamp, then its lines.</summary>
/// <remarks>Its array is a property that the batch reads but only <see cref="Reset"/> replaces.</remarks>
public sealed class JLogDataValues
{
    public JArray valuesArray { get; private set; } = [];

    public void AddValue(string text) => valuesArray.Add(text);

    public void Reset() => valuesArray = [];
}

/// <summary>Assembles one batch of log lines and its labels as the log service expects them.</summary>
/// <remarks>
/// The body and its array, which every build replaces, are properties that others may read but only the batch itself replaces.
/// </remarks>
public sealed class JLogdata(params JKeyValue[]? defaultLabels)
{
    public JLogdata(string defaultLabelKey, string defaultLabelValue)
        : this(new JKeyValue(defaultLabelKey, defaultLabelValue))
    {
    }

    /// <summary>The labels of every batch; none when none are given.</summary>
    public readonly JKeyValue[] defaultLabels = defaultLabels ?? [];

    public JObject streams { get; private set; } = [];

    public JArray streamsArr { get; private set; } = [];

    public readonly JLogDataLabels jLogDataLabels = new();

    public readonly JLogDataValues jLogDataValues = new();

    public void AddLabel(string key, string value) => AddLabel(new JKeyValue(key, value));

    /// <summary>Refuses a key that a default label or an earlier label of this batch already has.</summary>
    public void AddLabel(JKeyValue label)
    {
        if (defaultLabels.Any(other => other.key == label.key))
        {
            throw new ArgumentException($"The batch already has a label '{label.key}'.", nameof(label));
        }

        jLogDataLabels.AddLabel(label);
    }

    public void AddValue(string text) => jLogDataValues.AddValue(text);

    public string GetJson()
    {
        (streams, streamsArr) = ([], []);
        var labels = new JObject(defaultLabels.Select(label => new JProperty(label.key, label.value)));
        foreach (var added in jLogDataLabels.labels.Properties())
        {
            labels.Add(added.Name, added.Value.DeepClone());
        }

        streamsArr.Add(new JObject { ["stream"] = labels, ["values"] = new JArray { jLogDataValues.valuesArray.DeepClone() } });
        streams["streams"] = streamsArr;
        return streams.ToString();
    }

    /// <summary>Drops the labels of this batch; the default ones stay.</summary>
    public void ResetLabels() => jLogDataLabels.Reset();

    public void ResetValues() => jLogDataValues.Reset();

    public void ResetAll()
    {
        ResetLabels();
        ResetValues();
        (streams, streamsArr) = ([], []);
    }
}
