# contact: jeff
They gave me a third star, so the plates got bigger and the food had to go. Nineteen courses tonight.
Course seven. "Memory of a Garden". # show image: Story/Photos/OnePea
* Jeff, that is a pea.
  That is three days' work. I interviewed four hundred peas.
* Do I eat it all at once?
  Most people have half and take the rest home.
- Go on. Eyes shut.
* Oh. I am six, and it is summer.
- There. That's what I was trying to say. I've never been good with words.
Course eight is a smell. After nineteen come round by the bins, I do the regulars a chip butty.
-> END
