using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Dravn.Backend.Records;

namespace Dravn.Backend;

/// <summary>Writes an enum as its member's name, where the others go as numbers.</summary>
internal sealed class ByNameAttribute() : JsonConverterAttribute(typeof(JsonStringEnumConverter));
