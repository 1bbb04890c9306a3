/*
 * Checks how `TypeRegistry.Resolve` turns a written name into a component type, and which names it
 * refuses with a `TemplateException`. The small behaviours declared here are the types looked up:
 * the two `Ledger` classes share a short name across two namespaces, so only their full names
 * resolve.
 */
using Gala.Engine;

namespace Gala.Engine.Tests.Templates
{
    public sealed class TypeRegistryTests
    {
        public sealed class Badge : Behaviour;

        [Theory]
        [InlineData("Plate", typeof(Plate))]
        [InlineData("Gala.Engine.Tests.Templates.Plate", typeof(Plate))]
        [InlineData("Badge", typeof(Badge))]
        [InlineData("Gala.Engine.Tests.Templates.TypeRegistryTests+Badge", typeof(Badge))]
        [InlineData("Gala.Engine.Tests.Templates.Shelf.Ledger", typeof(Shelf.Ledger))]
        [InlineData("Gala.Engine.Tests.Templates.Drawer.Ledger", typeof(Drawer.Ledger))]
        // A short name another assembly's type shares is still unique among components.
        [InlineData("Canvas", typeof(Canvas))]
        public void A_component_is_found_by_its_full_name_and_by_a_unique_short_one(string written, Type expected)
        {
            Assert.Equal(expected, TypeRegistry.Resolve(written));
        }

        [Theory]
        [InlineData("Ledger", "ambiguous")]
        [InlineData("Plaque", "No component type")]
        [InlineData("LabelKind", "No component type")]
        [InlineData("TypeRegistryTests", "No component type")]
        [InlineData("Transform", "No component type")]
        public void A_name_that_is_no_single_concrete_component_is_refused(string written, string says)
        {
            // The message fragment tells the two refusals apart: `Ledger` matches two types and is
            // ambiguous, while `Plaque` matches only an abstract class and so counts as no
            // component type.
            var e = Assert.Throws<TemplateException>(() => TypeRegistry.Resolve(written));
            Assert.Contains(says, e.Message);
        }
    }

    public abstract class Plaque : Behaviour;
}

namespace Gala.Engine.Tests.Templates.Shelf
{
    public sealed class Ledger : Behaviour;
}

namespace Gala.Engine.Tests.Templates.Drawer
{
    public sealed class Ledger : Behaviour;
}
