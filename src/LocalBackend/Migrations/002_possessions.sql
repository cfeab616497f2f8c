CREATE TABLE balances (
    owner_id     TEXT NOT NULL REFERENCES owners ON DELETE CASCADE,
    code         TEXT NOT NULL,
    amount       INTEGER NOT NULL CHECK (amount BETWEEN 0 AND 2147483647),
    recharged_at INTEGER NOT NULL,
    PRIMARY KEY (owner_id, code)
) WITHOUT ROWID;

CREATE TABLE items (
    item_instance_id TEXT NOT NULL UNIQUE,
    owner_id         TEXT NOT NULL REFERENCES owners ON DELETE CASCADE,
    item_id          TEXT NOT NULL,
    remaining_uses   INTEGER CHECK (remaining_uses BETWEEN 1 AND 2147483647),
    purchase_date    INTEGER NOT NULL,
    expiration       INTEGER,
    unit_currency    TEXT,
    unit_price       INTEGER NOT NULL DEFAULT 0,
    custom_data      TEXT NOT NULL DEFAULT '{}'
);
CREATE INDEX items_by_owner ON items (owner_id, item_id);

CREATE TABLE purchases (
    id         INTEGER PRIMARY KEY,
    profile_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    catalog    TEXT NOT NULL,
    store_id   TEXT NOT NULL,
    item_id    TEXT NOT NULL,
    currency   TEXT NOT NULL,
    price      INTEGER NOT NULL CHECK (price >= 0),
    bought     INTEGER NOT NULL,
    receipt    TEXT NOT NULL
);
CREATE INDEX purchases_by_profile ON purchases (profile_id, item_id);

-- The owner's kind is repeated so that one index serves a whole leaderboard.
CREATE TABLE statistics (
    owner_id TEXT NOT NULL REFERENCES owners ON DELETE CASCADE,
    name     TEXT NOT NULL,
    kind     INTEGER NOT NULL,
    value    INTEGER NOT NULL CHECK (value BETWEEN -2147483648 AND 2147483647),
    rank_key INTEGER NOT NULL,
    PRIMARY KEY (owner_id, name)
) WITHOUT ROWID;
CREATE INDEX statistics_by_rank ON statistics (kind, name, rank_key);

CREATE TABLE owner_data (
    owner_id TEXT NOT NULL REFERENCES owners ON DELETE CASCADE,
    key      TEXT NOT NULL,
    value    TEXT NOT NULL,
    updated  INTEGER NOT NULL,
    PRIMARY KEY (owner_id, key)
);
