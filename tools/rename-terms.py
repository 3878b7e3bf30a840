#!/usr/bin/env python3
"""Renames text keys in every table under assets/text and in the code that uses them.

    python3 tools/rename-terms.py MAPPING [--root DIR] [--dry-run]

MAPPING has one "old key<TAB>new key" a line; "#" starts a comment. A key is renamed in
place, so the tables keep their order. In the code, each accessor that the generator writes for an old key becomes the
accessor of the new one: `Terms.` and a numbered key, `Terms.Group.m176`, and the bare `m176` where a file has `using static` on its
group. A `Term("...")` made from an old key changes too.

The script refuses, and changes nothing, when a mapping line names a key that the English table lacks, when a new key
exists already or is given twice, or when a new accessor would clash with another. Keys that the mapping leaves out
are left alone; at the end it lists the keys that are still numbers.
"""

import argparse
import json
import pathlib
import re
import sys

GENERATED = "ScriptLocalization"
NUMERIC = re.compile(r"^(?:\d+|[A-Za-z]+/m\d+)$")
CSHARP_KEYWORDS = set("""
    abstract as base bool break byte case catch char checked class const continue decimal default delegate do double else
    enum event explicit extern false finally fixed float for foreach goto if implicit in int interface internal is lock
    long namespace new null object operator out override params private protected public readonly ref return sbyte
    sealed short sizeof stackalloc static string struct switch this throw true try typeof uint ulong unchecked unsafe
    ushort using virtual void volatile while""".split())


def group_of(key):
    return key[: key.index("/")] if "/" in key else ""


def accessor_of(key):
    """The accessor's name, as the terms generator writes it."""
    if key == "Relics/r_01":
        return "relic_01"
    name = re.sub(r"\W", "_", key[key.index("/") + 1 :] if "/" in key else key, flags=re.ASCII)
    if key.startswith("StationProjects/unlock_gateway_tree_"):
        return "bonus_" + name
    if name[0].isdigit():
        return "_" + name
    return "@" + name if name in CSHARP_KEYWORDS else name


def read_mapping(path):
    mapping = {}
    for number, line in enumerate(path.read_text(encoding="utf-8").splitlines(), 1):
        line = line.split("#", 1)[0].strip()
        if not line:
            continue
        parts = line.split("\t")
        if len(parts) != 2 or not all(parts):
            sys.exit(f"{path}:{number}: expected an old key and a new key, separated by a tab")
        mapping[parts[0]] = parts[1]
    return mapping


def faults_of(mapping, keys):
    faults = []
    renamed = [mapping.get(key, key) for key in keys]
    for old, new in mapping.items():
        if old not in keys:
            faults.append(f"{old}: no such key")
        if new in keys:
            faults.append(f"{old}: {new} exists already")
        if list(mapping.values()).count(new) > 1:
            faults.append(f"{old}: {new} is given to more than one key")
        if not re.fullmatch(r"(?:[A-Za-z][A-Za-z0-9]*/)?[A-Za-z][A-Za-z0-9_]*", new):
            faults.append(f"{old}: {new} is not a group and a name of letters and digits")
    groups = {group_of(key) for key in renamed} - {""}
    accessors = {}
    for key in renamed:
        where = (group_of(key), accessor_of(key))
        if where in accessors and accessors[where] != key:
            faults.append(f"{key}: its accessor is that of {accessors[where]}")
        accessors[where] = key
        if where[1] == (where[0] or GENERATED) or (where[0] == "" and where[1] in groups):
            faults.append(f"{key}: its accessor would clash with a class of the same name")
    return sorted(set(faults))


def rename_table(text, mapping):
    def line(match):
        return match.group(1) + json.dumps(mapping[json.loads(match.group(2))], ensure_ascii=False) + match.group(3)

    keyed = re.compile(r'^(\s*)("(?:[^"\\]|\\.)*")(\s*:)', re.MULTILINE)
    return keyed.sub(lambda m: line(m) if json.loads(m.group(2)) in mapping else m.group(0), text)


def rename_code(text, mapping):
    by_group = {}
    for old, new in mapping.items():
        by_group.setdefault(group_of(old), {})[accessor_of(old)] = (group_of(new), accessor_of(new))
    for group, names in by_group.items():
        owner = r"\b(?:Terms|" + GENERATED + r")\." + (re.escape(group) + r"\." if group else "")
        pattern = re.compile(owner + r"(@?\w+)\b")

        def qualified(match, names=names, group=group):
            found = names.get(match.group(1))
            if found is None:
                return match.group(0)
            head = match.group(0)[: match.group(0).index(".") + 1]
            return head + (found[0] + "." if found[0] else "") + found[1]

        text = pattern.sub(qualified, text)
        if group and re.search(rf"^using static Kelvara\.Game\.{GENERATED}\.{re.escape(group)};", text, re.MULTILINE):
            bare = re.compile(r"(?<![\w.@])(" + "|".join(re.escape(name) for name in names) + r")\b")
            text = bare.sub(lambda match: names[match.group(1)][1] if names[match.group(1)][0] == group else
                            f"Terms.{names[match.group(1)][0]}.{names[match.group(1)][1]}", text)
    literal = re.compile(r'(\bTerm\(")([^"]+)("\))')
    return literal.sub(lambda m: m.group(1) + mapping.get(m.group(2), m.group(2)) + m.group(3), text)


def code_files(root):
    for folder in ("src", "tests", "tools"):
        for path in sorted((root / folder).rglob("*.cs")):
            if not {"bin", "obj"} & set(path.relative_to(root).parts):
                yield path


def main():
    arguments = argparse.ArgumentParser(description="Renames text keys in the tables and the code.")
    arguments.add_argument("mapping", type=pathlib.Path)
    arguments.add_argument("--root", default=pathlib.Path(__file__).resolve().parent.parent, type=pathlib.Path)
    arguments.add_argument("--dry-run", action="store_true", help="check the mapping and report, changing nothing")
    options = arguments.parse_args()
    root = options.root.resolve()
    mapping = read_mapping(options.mapping)

    tables = sorted((root / "assets" / "text").glob("*.json"))
    english = root / "assets" / "text" / "en.json"
    keys = list(json.loads(english.read_text(encoding="utf-8")))
    faults = faults_of(mapping, set(keys))
    for table in tables:
        lacking = set(mapping) - set(json.loads(table.read_text(encoding="utf-8")))
        faults += [f"{table.name}: lacks {key}" for key in sorted(lacking)]
    if faults:
        print("Refused, nothing changed:", *faults, sep="\n  ", file=sys.stderr)
        return 1

    changed = {}
    for table in tables:
        before = table.read_text(encoding="utf-8")
        after = rename_table(before, mapping)
        if list(json.loads(after)) != [mapping.get(key, key) for key in json.loads(before)]:
            print(f"{table.name}: the keys could not be renamed line by line", file=sys.stderr)
            return 1
        changed[table] = after
    for path in code_files(root):
        before = path.read_text(encoding="utf-8")
        after = rename_code(before, mapping)
        if after != before:
            changed[path] = after
    if not options.dry_run:
        for path, text in changed.items():
            path.write_text(text, encoding="utf-8")

    left = [key for key in keys if NUMERIC.match(mapping.get(key, key))]
    verb = "would rename" if options.dry_run else "renamed"
    print(f"{verb} {len(mapping)} keys in {len(tables)} tables and {len(changed) - len(tables)} code files")
    print(f"{len(left)} keys are still numbers" + (": " + " ".join(left) if left else ""))
    return 0


if __name__ == "__main__":
    sys.exit(main())
