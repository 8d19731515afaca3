// Stand-ins for payload and record types whose features are not built yet. Each keeps
// the namespace and name its feature will use: when the real type lands, delete its
// stand-in here (the compiler points at the duplicate). Nothing here has behaviour.
// (None are left at the moment.)
