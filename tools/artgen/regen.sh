#!/usr/bin/env bash
# Writes every drawing the generator owns into the game's art folder (or into $ARTGEN_OUT).
set -euo pipefail
cd "$(dirname "$0")"
for part in body head hair cloth cast arena kit screens; do python3 "$part.py"; done
