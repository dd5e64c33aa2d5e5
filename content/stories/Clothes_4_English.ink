# contact: janis
Your first suit is ready. I've given it shoulders, so you needn't bring your own on Mondays.
* I feel like a child in a costume.
  So does everyone, my heart. I've measured judges. It's all children in wool, all the way up.
* I feel like asking for a report.
  That's the lapels. It wears off. If you say "going forward", take the jacket off at once.
- Outside it is as sober as a tax form. Now look at the lining.
Parrots. Nobody will ever know. # show image: Story/Photos/ParrotLining
When somebody is being dreary at you across a table, remember you are full of parrots.
* Can it go in the washing machine?
- I am going to pretend the line was bad.
-> END
