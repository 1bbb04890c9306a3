/*
 * Covers the plain Singleton<T>: one object for each derived class, made on first access,
 * forgotten by ProcessState.ResetAll, and not stored when its constructor throws. Counted tallies
 * its constructions, Other is a second type to compare with, and Flaky throws a set number of
 * times. Their counters are static and carry over from test to test, so the constructor of the
 * test class resets them before each one.
 */
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Events;

public sealed class SingletonTests : ClientTest
{
    public sealed class Counted : Singleton<Counted>
    {
        public static int Constructions;
        public Counted() => Constructions++;
    }

    public sealed class Other : Singleton<Other>;

    /// <summary>Fails while <see cref="FailuresLeft"/> is above zero, as a table manager whose file is broken.</summary>
    public sealed class Flaky : Singleton<Flaky>
    {
        /// <summary>
        /// A construction lowers this even when it succeeds: starting from 1, the first throws and
        /// leaves 0, the second passes and leaves -1.
        /// </summary>
        public static int FailuresLeft;
        /// <summary>
        /// Reads the stored field directly, since reading Instance would itself create the object.
        /// </summary>
        public static Flaky? Stored => m_Instance;

        public Flaky()
        {
            if (FailuresLeft-- > 0) throw new InvalidDataException("table unreadable");
        }
    }

    public SingletonTests()
    {
        Counted.Constructions = 0;
        Flaky.FailuresLeft = 0;
    }

    [Fact]
    public void Two_accesses_give_one_object_made_once()
    {
        var first = Counted.Instance;
        var second = Counted.GetInstance();

        Assert.Same(first, second);
        Assert.Equal(1, Counted.Constructions);
    }

    [Fact]
    public void Each_derived_class_has_its_own_instance()
    {
        Assert.NotNull(Other.Instance);
        Assert.NotSame(Counted.Instance, (object)Other.Instance);
    }

    [Fact]
    public void A_throwing_constructor_leaves_no_instance_and_the_next_access_tries_again()
    {
        Flaky.FailuresLeft = 1;

        var e = Assert.Throws<InvalidDataException>(() => Flaky.Instance);
        Assert.Equal("table unreadable", e.Message);
        Assert.Null(Flaky.Stored);

        var made = Flaky.Instance;
        Assert.Same(made, Flaky.Stored);
    }

    [Fact]
    public void A_process_reset_forgets_the_instance_of_each_type()
    {
        var counted = Counted.Instance;
        var other = Other.Instance;

        ProcessState.ResetAll();

        Assert.NotSame(counted, Counted.Instance);
        Assert.NotSame(other, Other.Instance);
        Assert.Equal(2, Counted.Constructions);
    }
}
