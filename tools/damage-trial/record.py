#!/usr/bin/env python3
"""Writes a save record into a preferences file as the game signs it, so that a trial can give the game a record that
verifies but holds what no game of this build writes. The game's default signing key signs it unless one is given.
    record.py PREFERENCES RECORD-TEXT [KEY]"""
import hashlib
import hmac
import json
import sys

MASK = (1 << 64) - 1
P1, P2, P3, P4, P5 = 11400714785074694791, 14029467366897019727, 1609587929392839161, 9650029242287828579, 2870177450012600261


def rotl(x, r):
    return ((x << r) | (x >> (64 - r))) & MASK


def rnd(acc, lane):
    return (rotl((acc + lane * P2) & MASK, 31) * P1) & MASK


def merge(acc, val):
    return ((acc ^ rnd(0, val)) * P1 + P4) & MASK


def xxh64(data, seed=0):
    """The checksum on the first line of the game's durable files."""
    n, i = len(data), 0
    if n >= 32:
        v = [(seed + P1 + P2) & MASK, (seed + P2) & MASK, seed, (seed - P1) & MASK]
        while i + 32 <= n:
            for k in range(4):
                v[k] = rnd(v[k], int.from_bytes(data[i:i + 8], "little"))
                i += 8
        h = (rotl(v[0], 1) + rotl(v[1], 7) + rotl(v[2], 12) + rotl(v[3], 18)) & MASK
        for k in range(4):
            h = merge(h, v[k])
    else:
        h = (seed + P5) & MASK
    h = (h + n) & MASK
    while i + 8 <= n:
        h = (rotl(h ^ rnd(0, int.from_bytes(data[i:i + 8], "little")), 27) * P1 + P4) & MASK
        i += 8
    if i + 4 <= n:
        h = (rotl(h ^ (int.from_bytes(data[i:i + 4], "little") * P1) & MASK, 23) * P2 + P3) & MASK
        i += 4
    while i < n:
        h = (rotl(h ^ (data[i] * P5) & MASK, 11) * P1) & MASK
        i += 1
    h = ((h ^ (h >> 33)) * P2) & MASK
    h = ((h ^ (h >> 29)) * P3) & MASK
    return h ^ (h >> 32)


def sign(key, name, typed):
    return hmac.new(key.encode(), f"{len(name)}:{name}{typed}".encode(), hashlib.sha256).hexdigest()


path, text = sys.argv[1], sys.argv[2]
key = sys.argv[3] if len(sys.argv) > 3 else "c1f4a7e09b3d4862"
with open(path, "rb") as file:
    preferences = json.loads(file.read().split(b"\n", 1)[1])
preferences["strings"]["PERSIST"] = text
preferences["strings"]["PERSIST.signature"] = sign(key, "PERSIST", "string:" + text)
content = json.dumps(preferences, ensure_ascii=False, indent=2).encode()
with open(path, "wb") as file:
    file.write(f"{xxh64(content):016x}\n".encode() + content)
