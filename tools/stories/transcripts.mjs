// Plays every path of every compiled story and fixture with inkjs, for the content tool to compare our runtime with.
import { readFileSync, writeFileSync } from 'node:fs';
import { join } from 'node:path';
import { Story } from 'inkjs';
import { folders, namesIn, root } from './sources.mjs';

const maxDepth = 30;

/** What is said after the given picks, and the same for each choice that follows. */
function play(json, picks) {
  if (picks.length > maxDepth) throw new Error(`the path ${picks.join(' ')} does not end`);

  const story = new Story(json);
  for (const pick of picks) {
    story.ContinueMaximally();
    story.ChooseChoiceIndex(pick);
  }

  const lines = [];
  while (story.canContinue) lines.push({ text: story.Continue(), tags: story.currentTags });
  const choices = story.currentChoices.map(({ text, index }) => ({ text, then: play(json, [...picks, index]) }));
  return { lines, choices };
}

function transcribe(name) {
  const json = readFileSync(join(root, name), 'utf8');
  try {
    return { name, json, globalTags: new Story(json).globalTags ?? [], opening: play(json, []) };
  } catch (error) {
    console.error(`${name}: ${error.message}`);
    process.exit(1);
  }
}

const target = process.argv[2];
if (!target) {
  console.error('Usage: node transcripts.mjs OUT.json');
  process.exit(2);
}

const transcripts = folders.flatMap(({ output }) => namesIn(output, '.json').map((name) => transcribe(`${output}/${name}.json`)));
writeFileSync(target, JSON.stringify(transcripts));
console.log(`${target}: ${transcripts.length} stories`);
