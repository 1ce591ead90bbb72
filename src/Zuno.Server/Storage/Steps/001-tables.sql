-- The tables as the first version had them. A step that has shipped is never edited: a change to the tables is a step
-- of its own, with the next number, which the server runs once on each database that has not had it.
--
-- Times are local, "yyyy-MM-dd HH:mm:ss"; days are "yyyy-MM-dd". A user has at most one role, so uid keys both.

CREATE TABLE IF NOT EXISTS users (
    uid           TEXT PRIMARY KEY,
    account       TEXT UNIQUE COLLATE NOCASE,
    password_hash TEXT,
    tel           TEXT UNIQUE,
    is_admin      INTEGER NOT NULL DEFAULT 0,
    consume       INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE IF NOT EXISTS sessions (
    token_hash TEXT PRIMARY KEY,
    uid        TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
    address    TEXT NOT NULL,
    expires    INTEGER NOT NULL -- Unix seconds
);
CREATE INDEX IF NOT EXISTS sessions_by_user ON sessions (uid);

CREATE TABLE IF NOT EXISTS roles (
    uid        TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
    rid        TEXT NOT NULL UNIQUE,
    rname      TEXT NOT NULL UNIQUE,
    sex        INTEGER NOT NULL,
    sign       TEXT,
    address    TEXT,
    birthday   TEXT,
    tag        TEXT,
    appearance TEXT NOT NULL, -- UmAppearance as JSON
    rnc        INTEGER NOT NULL CHECK (rnc >= 0),
    point      INTEGER NOT NULL CHECK (point >= 0),
    diamond    INTEGER NOT NULL CHECK (diamond >= 0),
    exp        INTEGER NOT NULL DEFAULT 0,
    answer     INTEGER NOT NULL DEFAULT 0,
    power      INTEGER NOT NULL CHECK (power >= 0),
    power_day  TEXT NOT NULL, -- on any other day the energy is full
    mate_uid   TEXT UNIQUE REFERENCES roles ON DELETE SET NULL
);

CREATE TABLE IF NOT EXISTS pictures (
    uid     TEXT NOT NULL REFERENCES roles ON DELETE CASCADE,
    place   INTEGER NOT NULL,
    id      TEXT NOT NULL,
    file    TEXT NOT NULL,
    created TEXT NOT NULL,
    PRIMARY KEY (uid, place)
);

-- Each friendship is here twice, once from either side.
CREATE TABLE IF NOT EXISTS friends (
    uid        TEXT NOT NULL REFERENCES roles ON DELETE CASCADE,
    friend_uid TEXT NOT NULL REFERENCES roles ON DELETE CASCADE,
    PRIMARY KEY (uid, friend_uid)
);

-- Only those still waiting for an answer.
CREATE TABLE IF NOT EXISTS invitations (
    id       TEXT PRIMARY KEY,
    kind     INTEGER NOT NULL,
    from_uid TEXT NOT NULL REFERENCES roles ON DELETE CASCADE,
    to_uid   TEXT NOT NULL REFERENCES roles ON DELETE CASCADE,
    created  TEXT NOT NULL,
    UNIQUE (to_uid, from_uid, kind)
);

-- The key is what makes each reward payable once. A reward that never returns has an empty day.
CREATE TABLE IF NOT EXISTS claims (
    uid    TEXT NOT NULL REFERENCES roles ON DELETE CASCADE,
    reward TEXT NOT NULL,
    day    TEXT NOT NULL,
    PRIMARY KEY (uid, reward, day)
);

-- Orders, counter sales and recharges are the shop's books: they outlive a deleted account, without naming it.
CREATE TABLE IF NOT EXISTS orders (
    id           INTEGER PRIMARY KEY,
    uid          TEXT REFERENCES users ON DELETE SET NULL,
    product_id   INTEGER NOT NULL,
    product_name TEXT,
    product_type INTEGER NOT NULL,
    price        INTEGER NOT NULL,
    price_type   INTEGER NOT NULL,
    voucher      TEXT UNIQUE,
    status       INTEGER NOT NULL,
    created      TEXT NOT NULL
);
CREATE INDEX IF NOT EXISTS orders_by_user ON orders (uid);

CREATE TABLE IF NOT EXISTS counter_sales (
    id           INTEGER PRIMARY KEY,
    uid          TEXT REFERENCES users ON DELETE SET NULL,
    product_id   INTEGER NOT NULL,
    product_name TEXT,
    quantity     INTEGER NOT NULL,
    amount       INTEGER NOT NULL,
    point        INTEGER NOT NULL,
    created      TEXT NOT NULL
);

CREATE TABLE IF NOT EXISTS recharges (
    id      INTEGER PRIMARY KEY,
    uid     TEXT REFERENCES users ON DELETE SET NULL,
    amount  INTEGER NOT NULL,
    point   INTEGER NOT NULL,
    created TEXT NOT NULL
);

CREATE TABLE IF NOT EXISTS posts (
    id    INTEGER PRIMARY KEY AUTOINCREMENT,
    uid   TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
    type  INTEGER NOT NULL,
    title TEXT NOT NULL,
    body  TEXT NOT NULL
);

-- A deleted slot keeps its row, with neither file nor link, so that its default video does not come back.
CREATE TABLE IF NOT EXISTS adverts (
    id     INTEGER PRIMARY KEY,
    code   TEXT NOT NULL,
    file   TEXT,
    link   TEXT, -- an address given by an operator; holds over the file
    ratio  TEXT,
    remark TEXT,
    type   INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS scenes (
    id       TEXT PRIMARY KEY,
    status   INTEGER NOT NULL,
    operator TEXT NOT NULL,
    updated  TEXT NOT NULL
);

-- Where each running client last was, so that it returns to the same area after a restart of the server.
CREATE TABLE IF NOT EXISTS whereabouts (
    uid      TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
    endpoint TEXT NOT NULL,
    area     TEXT NOT NULL
);
